namespace Lexorin.Game.Level;

/// <summary>What holds a level still.</summary>
public enum EPauseSource
{
    Page = 0,
    Application = 1,
}

/// <summary>Counts the pauses of each source. The level plays again when the last one is released.</summary>
public sealed class LevelPauseModule(LevelController controller) : LevelModule(controller)
{
    private readonly Dictionary<EPauseSource, int> mSourceDic = new()
    {
        [EPauseSource.Page] = 0,
        [EPauseSource.Application] = 0,
    };

    public bool IsPausedBy(EPauseSource source) => mSourceDic[source] > 0;

    /// <summary>True only when this call stopped the level.</summary>
    public bool TryPause(EPauseSource source)
    {
        if (!Initialized)
            return false;

        mSourceDic[source]++;
        Controller.Env.EventHandler.PushEvent(GameplayEventID.GamePause, source);
        return TryMove(EGameplayStateName.Game, EGameplayStateName.Pause);
    }

    /// <summary>True only when this call set the level going again.</summary>
    public bool TryResume(EPauseSource source)
    {
        if (!Initialized || !IsPausedBy(source))
            return false;

        mSourceDic[source]--;
        Controller.Env.EventHandler.PushEvent(GameplayEventID.GameResume, source);
        return !mSourceDic.Keys.Any(IsPausedBy) && TryMove(EGameplayStateName.Pause, EGameplayStateName.Game);
    }

    public void ForceResumeAll()
    {
        foreach (var source in Enum.GetValues<EPauseSource>())
        {
            mSourceDic[source] = 0;
            Controller.Env.EventHandler.PushEvent(GameplayEventID.GameResume, source);
        }
    }

    protected override void OnClear() => ForceResumeAll();

    private static bool TryMove(EGameplayStateName from, EGameplayStateName to)
    {
        var machine = GameplayManager.Instance.StateMachine;
        if (!machine.IsInState(from))
            return false;

        machine.ToNextState(to);
        return true;
    }
}
