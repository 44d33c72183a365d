namespace Lexorin.Engine;

/// <summary>Advances a run's tweens once a frame, in the order in which they were made.</summary>
public sealed class TweenPlayer(Runtime runtime)
{
    private readonly List<Tween> mTweens = [];

    /// <summary>Whether a tween is playing that will come to an end by itself.</summary>
    public bool IsBusy => mTweens.Exists(static tween =>
        tween is { IsActive: true, IsNested: false, IsPaused: false, IsOrphaned: false, Loops: not Tween.cForever });

    /// <summary>Makes room for that many tweens, so that a busy frame does not have to.</summary>
    public void SetCapacity(int tweens, int sequences) => mTweens.EnsureCapacity(tweens + sequences);

    internal void Add(Tween tween) => mTweens.Add(tween);

    internal void Kill(Node target, bool complete)
    {
        foreach (var tween in mTweens.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }

    internal void Update()
    {
        // Tweens that a callback makes begin in the next frame.
        for (int i = 0, count = mTweens.Count; i < count; i++)
        {
            if (mTweens[i] is { IsActive: true, IsNested: false } tween)
                runtime.Guard(tween, static self => Advance(self));
        }

        mTweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        var lives = false;
        try
        {
            if (!tween.IsOrphaned && !tween.IsPaused)
                tween.Seek(tween.Elapsed += tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            lives = !tween.IsOrphaned && !tween.HasEnded;
        }
        finally
        {
            if (!lives)
                tween.Kill();
        }
    }
}
