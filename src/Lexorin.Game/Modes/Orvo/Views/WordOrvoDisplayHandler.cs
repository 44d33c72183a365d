/*
 * Carries out on screen what the model has already done: each method finds the views for the given
 * slots or cards, starts their animation and pushes the events that other views listen for. It
 * also keeps the archives' counts of moves, losses and redeals, and sets off tutorials after
 * deals. Running out of moves leads through a delayed page to GrantMoves, which adds to the model
 * and then shows the gain on the counter.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>Turns what the board reports into moving cards, sounds, counters and pages.</summary>
public sealed class WordOrvoDisplayHandler(LevelController controller)
    : WordGameDisplayHandler<WordOrvoBoardUI, EWordOrvoSlotType, IWordOrvoSlot, IWordOrvoCard>(controller),
        IWordOrvoDisplayHandler
{
    private const int cOutOfMovesDelay = 500;

    /// <summary>Matches are reported only until the player has won more Easy levels than this.</summary>
    private const int cNewcomerWins = 2;

    private LevelTutorialModule Tutorial => Controller.GetModule<LevelTutorialModule>()!;

    public void OnSlotAddCard(IWordOrvoSlot slot, IWordOrvoCard card)
    {
        var slotUI = Board.GetSlot(slot);
        // A view may already stand at this index; it is then set up anew for the card, so that the
        // slot does not get a second view for one place.
        if (slotUI.TryGetCard(card.Idx, out var view))
            view.Setup(card, Board);
        else
            slotUI.CreateCard(card);
    }

    public void OnTargetFinished(IList<IWordOrvoCard> cards, IWordOrvoSlot slot, bool needClean)
    {
        var pile = (WordOrvoTargetSlotUI)Board.GetSlot(slot);
        pile.PlayTargetFinishedAnim(cards, needClean);
        AdsInGamePage.Ext.ShowAdsInGamePage(Board.Board.CurProgress, Board.Board.TargetProgress, pile.Node);
    }

    public void OnUndoTargetFinished(IWordOrvoSlot slot)
    {
        var pile = (WordOrvoTargetSlotUI)Board.GetSlot(slot);
        // The celebration has to stop before the cards are restored, since it may still hold a
        // callback that clears the pile.
        pile.StopTargetFinishedAnim();
        pile.ResetAllCards();
        EventManager.Instance.PushEvent(EventID.WordGameUndoCategoryFinished);
    }

    public void OnMagicHintUsed(List<WordOrvoHintResult> results) =>
        Board.HintController.PlayHintAnims(Board, results.ConvertAll(CreateHintFlight));

    public void OnUseStep()
    {
        Archives.User.AddMoveCnt(Controller.LevelMode);
        Archives.Level.AddMoveCnt();
        EventManager.Instance.PushEvent(EventID.WordGameUseStep);
    }

    public void OnOutOfMoves()
    {
        Archives.Level.AddLoseCnt();
        Controller.ReportLevelLose("步数不足");
        // Input stays blocked during the half-second delay, so that no move can be made before the
        // page opens; the block is lifted just before that.
        var unblock = Board.Scope.Block(EMaskType.OutOfMoves);
        Board.Scope.After(cOutOfMovesDelay, () =>
        {
            unblock();
            WordGameMagicPage.Open(
                WordGameMagicPage.EType.NoMoves,
                isSkipAd => GameplayManager.Instance.UseMagicItem(isSkipAd, "失败复活补充步数", GrantMoves));
        });
    }

    public void OnShuffle(IList<WordOrvoCardLocator> cards)
    {
        new WordOrvoShuffleAnim(Board, cards).Play();
        AudioPlayer.Ins.Play("sfx_shuffle");
        // A player who has redealt needs no lesson about it, so it is recorded as played.
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cShuffleTutorial);
        Archives.Level.AddShuffleTimes();
        EventManager.Instance.PushEvent(EventID.WordGameShuffle);
        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
    }

    public void OnUndoShuffle()
    {
        var stock = Board.HomeSlot;
        // ToList takes a copy, because the loop removes views from the stock as it goes. The
        // reversed order takes them from the top down.
        foreach (var view in stock.Cards.Reverse().ToList())
        {
            stock.RemoveCard(view);
            // The view is added to the slot that its SlotUI names after the removal, and flies
            // there from where it lay in the stock.
            view.SlotUI.AddCard(view);
            view.PlayCardMoveAnim(Board.CardFlyDuration);
            view.PlayCardFlipAnim();
        }

        stock.Refresh();
        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
    }

    public void OnCardsPushedIntoEmptyOperateSlot() =>
        EventManager.Instance.PushEvent(EventID.WordGameCardPushedInputEmptyOperateSlot);

    public void OnDeal()
    {
        AudioPlayer.Ins.Play("sfx_turncard");
        Interface.Shake(EVibrateID.Light);
        // The redeal lesson is tried before the undo lesson, as a deal may be the occasion for
        // either.
        Tutorial.TryTriggerShuffleTutorial();
        Tutorial.TryTriggerUndoTutorial();
    }

    public override void OnDragSuccess()
    {
        // The limit is inclusive: with two Easy wins matches are still reported, with three no
        // longer.
        if (Controller.LevelMode == LevelMode.Easy && Archives.User.GetWinRecord(LevelMode.Easy) <= cNewcomerWins)
            Interface.CustomDataReport("level_playing", new() { ["match_times"] = 1 });
        Tutorial.ReportNewBeeSteps();
        base.OnDragSuccess();
    }

    private HintCardMoveAnim CreateHintFlight(WordOrvoHintResult step)
    {
        var pile = (WordOrvoTargetSlotUI)Board.GetSlot(step.TargetSlot);
        // Only a step that completes its pile gets a celebration. The flight hands in done, which
        // the pile calls when its animation ends, so the hints can wait for it.
        Action<Action>? playFinish = step.IsFinished ? done => pile.PlayTargetFinishedAnim(step.IsCleaned, done) : null;
        return CreatePileFlight(step.OriginCard, pile, step.CardIdx, playFinish);
    }

    private void GrantMoves()
    {
        var moves = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.AdMovesRewardCnt;
        // The model gets the moves at once; the flight and the counter's animation only show the
        // same number afterwards.
        Board.Board.AddMoveCnt(moves);

        var counter = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelLevelInfo>()!.Moves;
        AudioPlayer.Ins.Play("sfx_collection_fly");
        CommonMagicUI.PlayOneShot(counter.Txt_Moves.Node.WorldRect.Center, () => counter.PlayAddMovesAnim(moves), null);
    }
}
