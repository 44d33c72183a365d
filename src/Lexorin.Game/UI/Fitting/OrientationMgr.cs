/*
 * Compares the screen's shape with the stored orientation on each Update and calls the listeners
 * when they differ. Start records the first orientation without calling anyone, so listeners must
 * read it themselves.
 */
namespace Lexorin.Game.UI;

public enum EOrientation
{
    Portrait = 0,
    Landscape = 1,
}

/// <summary>Watches the screen's shape, and tells its listeners when it flips. A square counts as landscape.</summary>
public sealed class OrientationMgr : PureSingleton<OrientationMgr>
{
    private readonly List<Action<EOrientation>> mCbList = [];

    public EOrientation Orientation { get; private set; }

    public bool IsPortrait => Orientation == EOrientation.Portrait;

    private static EOrientation Current =>
        Screen.Width >= Screen.Height ? EOrientation.Landscape : EOrientation.Portrait;

    public void Start() => Orientation = Current;

    public void Update()
    {
        if (Orientation == Current)
            return;

        Orientation = Current;
        // The loop walks a copy, so callbacks may add or remove listeners; the Contains check
        // skips one removed earlier in the same round.
        foreach (var callback in mCbList.ToArray())
        {
            if (mCbList.Contains(callback))
                callback(Orientation);
        }
    }

    public void AddCallback(Action<EOrientation> callback) => mCbList.Add(callback);

    public void RemoveCallback(Action<EOrientation> callback) => mCbList.Remove(callback);
}
