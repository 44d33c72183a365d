/*
 * Two steps of a pop-up sequence, one for the end of a jigsaw and one for the start. Each TryShow
 * returns false, leaving next untouched, when its check fails. Otherwise it changes the jigsaw's
 * state first, then opens the page and hands next on to it.
 */
namespace Lexorin.Game.Level;

/// <summary>Says that the jigsaw's time is up, and closes it.</summary>
public sealed class GameplayCloseActivityState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.CloseActivity;

    protected override bool TryShow(Action next)
    {
        var jigsaw = JigsawActivity.Instance;
        if (!jigsaw.CheckIsClose())
            return false;

        // Built before Close, so that the notice holds the period that was current while the
        // jigsaw was still open.
        var notice = new JigsawActivityClosePage.Args(Archives.Jigsaw.GetCurPeriod(), next);
        jigsaw.Close();
        PageControl.Instance.ClosePage(ResName.JigsawActivityPage, PageDirection.Bottom);
        PopUps.Open(ResName.JigsawActivityClosePage, PageDirection.Top, next, [notice]);
        return true;
    }
}

/// <summary>Opens a new jigsaw, and announces it.</summary>
public sealed class GameplayOpenActivityState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.OpenActivity;

    protected override bool TryShow(Action next)
    {
        var jigsaw = JigsawActivity.Instance;
        if (!jigsaw.CheckIsOpen())
            return false;

        jigsaw.Open();
        RedDotManager.Instance.AddRedDotOnce(RedDotUnit.GamePanelGameBtn_JigsawPlayNowBtn);
        Archives.Jigsaw.SetLastOpenPagePopTimeStamp(Now);
        // A copy of the page that is already open goes first, so the one opened below carries this
        // sequence's next.
        PageControl.Instance.ClosePage(ResName.JigsawActivityOpenPage, PageDirection.None);
        PopUps.Open(ResName.JigsawActivityOpenPage, PageDirection.Top, next, [new JigsawActivityOpenPage.Args(next)]);
        return true;
    }
}
