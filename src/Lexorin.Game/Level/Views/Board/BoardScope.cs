namespace Lexorin.Game.Level;

/// <summary>The timers, input blockers and locks of a board, which all end when the board is cleared.</summary>
public sealed class BoardScope
{
    private readonly List<Action> mReleases = [];

    /// <summary>Runs an action after some milliseconds of game time. Gives back what cancels it.</summary>
    public Action After(int delay, Action action)
    {
        var timer = TimerManager.Instance.DoOnce(delay, action);
        return Hold(() => TimerManager.Instance.ClearTimer(timer));
    }

    /// <summary>Keeps the pointer from the whole screen. Gives back what lets it through again.</summary>
    public Action Block(EMaskType mask)
    {
        UIRoot.Instance.SetEventMask(mask, true);
        return Hold(() => UIRoot.Instance.SetEventMask(mask, false));
    }

    /// <summary>Has the release run exactly once: through the action given back, or else at the clearing.</summary>
    public Action Hold(Action release)
    {
        mReleases.Add(release);
        return () =>
        {
            if (mReleases.Remove(release))
                release();
        };
    }

    public void Clear()
    {
        Action[] releases = [.. mReleases];
        mReleases.Clear();
        foreach (var release in releases)
            release();
    }
}
