namespace Lexorin.Game.Level;

/// <summary>Says that the jigsaw's time is up, and closes it.</summary>
public sealed class GameplayCloseActivityState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.CloseActivity;

    protected override bool TryShow(Action next)
    {
        // TODO(link) if (!jigsaw.CheckIsClose()) return false;
        // TODO(link) PageControl.Instance.ClosePage(ResName.JigsawActivityPage, PageDirection.Bottom);
        // TODO(link) PopUps.Open(ResName.JigsawActivityClosePage, PageDirection.Top, next, [new JigsawActivityClosePage.Args { Period = the archive's current period, Callback = next }]);
        // TODO(link) jigsaw.Close(); return true;
        return false;
    }
}

/// <summary>Opens a new jigsaw, and announces it.</summary>
public sealed class GameplayOpenActivityState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.OpenActivity;

    protected override bool TryShow(Action next)
    {
        // TODO(link) if (!jigsaw.CheckIsOpen()) return false; jigsaw.Open();
        // TODO(link) add the red dot "GamePanelGameBtn|JigsawPlayNowBtn" when it is absent
        // TODO(link) PageControl.Instance.ClosePage(ResName.JigsawActivityOpenPage, PageDirection.None); the archive's LastOpenPagePopTimeStamp = Now;
        // TODO(link) PopUps.Open(ResName.JigsawActivityOpenPage, PageDirection.Top, next, [new JigsawActivityOpenPage.Args { OnClosed = next }]); return true;
        return false;
    }
}
