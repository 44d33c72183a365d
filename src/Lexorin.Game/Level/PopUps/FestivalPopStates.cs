namespace Lexorin.Game.Level;

/// <summary>Starts a festival whose day has come, before a main level.</summary>
public sealed class GameplayStartFestivalState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.StartFestival;

    protected override bool TryShow(Action next)
    {
        var festivals = FestivalMgr.Instance;
        if (!GameplayUtils.IsMainLevel(mController.LevelMode) || !festivals.CheckIfStartFestival(out var name))
            return false;

        festivals.StartFestival(name);
        PopUps.Open(
            ResName.StartFestivalPage, PageDirection.Top, next, [new StartFestivalPage.Args(name, next)],
            immediately: true);
        return true;
    }
}

/// <summary>Ends a festival that is over and gives the player's own look back. It has no page.</summary>
public sealed class GameplayEndFestivalState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.EndFestival;

    protected override bool TryShow(Action next)
    {
        FestivalMgr.Instance.EndFestivalIfOver();
        return false;
    }
}
