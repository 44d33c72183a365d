namespace Lexorin.Game.Level;

/// <summary>Starts a festival whose day has come, before a main level.</summary>
public sealed class GameplayStartFestivalState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.StartFestival;

    protected override bool TryShow(Action next)
    {
        // TODO(link) if (!GameplayUtils.IsMainLevel(mController.LevelMode) || !FestivalMgr.Instance.CheckIfStartFestival(out var name)) return false;
        // TODO(link) FestivalMgr.Instance.StartFestival(name);
        // TODO(link) PopUps.Open(ResName.StartFestivalPage, PageDirection.Top, next, [new StartFestivalPage.Args { FestivalName = name, Callback = next }], immediately: true); return true;
        return false;
    }
}

/// <summary>Ends a festival that is over and gives the player's own look back. It has no page.</summary>
public sealed class GameplayEndFestivalState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.EndFestival;

    protected override bool TryShow(Action next)
    {
        // TODO(link) if (FestivalMgr.Instance.CheckIfEndFestival()) FestivalMgr.Instance.EndFestival();
        var themes = GameplayManager.Instance.Theme;
        if (!Archives.Festival.HasFestival && themes.IsFestivalTheme)
            themes.ResetAllThemeContainers();
        return false;
    }
}
