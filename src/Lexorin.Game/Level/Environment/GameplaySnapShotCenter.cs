/*
 * Keeps a bounded history of an environment's saved states, adding at the tail and, despite the
 * name DequeueSnapShot, taking back from the tail too, newest first.
 */
namespace Lexorin.Game.Level;

/// <summary>An environment's most recent snapshots, oldest first.</summary>
public sealed class GameplaySnapShotCenter<TEnv, TSnapShot>(TEnv env)
    where TEnv : IMementoOriginator<TSnapShot>
    where TSnapShot : IWordGameSnapShot
{
    /// <summary>How many are kept besides the newest.</summary>
    private const int cMaxSize = 10;

    private readonly LinkedList<TSnapShot> mShots = new();

    public TSnapShot CreateSnapShot()
    {
        var snapShot = env.SaveToMemento();
        // Checked before adding: at 11 stored, the oldest goes and the new one makes 11 again.
        if (mShots.Count > cMaxSize)
            mShots.RemoveFirst();
        mShots.AddLast(snapShot);
        return snapShot;
    }

    public TSnapShot? GetLastestSnapShot() => mShots.Last is { } newest ? newest.Value : default;

    public TSnapShot? DequeueSnapShot()
    {
        if (mShots.Last is not { } newest)
            return default;

        mShots.RemoveLast();
        return newest.Value;
    }
}
