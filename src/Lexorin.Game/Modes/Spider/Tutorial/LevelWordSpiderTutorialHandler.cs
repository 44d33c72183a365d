/*
 * Decides which tutorial help the first level shows, going by what the board still allows. After a
 * command, outside a lesson and before the stock has been met, it stops the move hint and polls
 * until the table is still. The base handler only gets the command once there is no move left but
 * a deal is possible.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>The script of the very first jigsaw piece.</summary>
public sealed class LevelWordSpiderTutorialHandler(LevelTutorialModule module) : IdleHintTutorialHandler(module)
{
    private const int cSettlePollTime = 100;

    /// <summary>
    /// Cancels the pending check. Each new check cancels the one before it, so commands in quick
    /// succession leave a single one waiting.
    /// </summary>
    private Action? mCancelWait;
    private bool mIsTriggerFinishedCategoryFlag;

    protected override string MainTutorial => "p_tutorial_jigsaw_level1";
    protected override string DealTutorial => "p_tutorial_jigsaw_deal";
    protected override bool HasValidMove => Board.HasValidMove(out _, out _);

    private static WordSpiderBoard Board => WordSpiderEnvironment.Default.Board;

    public override void Clear()
    {
        mCancelWait?.Invoke();
        base.Clear();
    }

    public override void OnCommandExecuted()
    {
        if (IsInLesson || HasMetStock)
        {
            base.OnCommandExecuted();
            return;
        }

        StopMoveTutorial();
        OfferDealLessonOnceSettled();
    }

    public override void OnCategoryFinished()
    {
        if (IsInLesson || mIsTriggerFinishedCategoryFlag)
            return;

        // Set only past the guard above, so a category finished during a lesson doesn't use up the
        // tip.
        mIsTriggerFinishedCategoryFlag = true;
        Module.ShowTip("ui_tutorial_event_finish_category", cTipTime);
    }

    public override void OnMagicHintUsed() => StopMoveTutorial();

    protected override void OnLessonEnded() => Module.ShowTip("ui_tutorial_event_level1_tip1", cStandingTip);

    protected override TutorialBlockComponent? ChooseIdleHint()
    {
        if (Board.HasValidMove(out var card, out var slot))
            return new WordSpiderMoveCardTutorialComponent { CardLocator = card, SlotLocator = slot };

        return Board.IsDealable() ? new DealTutorialComponent() : null;
    }

    // The lesson locks all but the stock's top card. In mid-hint, mid-collapse or without stock it could never end.
    private void OfferDealLessonOnceSettled()
    {
        var view = Controller.GetBoard<WordSpiderBoardUI>()!;
        mCancelWait?.Invoke();
        mCancelWait = view.Scope.After(cSettlePollTime, () =>
        {
            // An unsettled table or a held card only postpones the decision by another poll. Once
            // settled, polling stops whether or not the lesson is due.
            if (!view.IsSettled || view.Node.AllInChildren<WordGameCardUI>().Any(card => card.IsHeld))
                OfferDealLessonOnceSettled();
            else if (!HasMetStock && !HasValidMove && Board.IsDealable())
                base.OnCommandExecuted();
        });
    }
}
