namespace Lexorin.Game.Modes.Orvo;

/// <summary>Turns what the board reports into moving cards, sounds, counters and pages.</summary>
public sealed class WordOrvoDisplayHandler(LevelController controller) : IWordOrvoDisplayHandler
{
    private const int cOutOfMovesDelay = 500;

    /// <summary>Matches are reported only until the player has won more Easy levels than this.</summary>
    private const int cNewcomerWins = 2;

    private WordOrvoBoardUI Board => controller.GetBoard<WordOrvoBoardUI>()!;

    private LevelTutorialModule Tutorial => controller.GetModule<LevelTutorialModule>()!;

    public void OnCardPushIntoSlot(
        WordOrvoCardLocator originCardLocator, WordOrvoSlotLocator targetSlotLocator, bool needFly,
        bool needRebuildSlot)
    {
        var views = Transfer([originCardLocator], targetSlotLocator, needRebuildSlot);
        if (needFly)
            Fly(views[0], audioOrVibrate: false);
    }

    public void OnCardsPushIntoSlot(
        IList<WordOrvoCardLocator> originCardLocators, WordOrvoSlotLocator targetSlotLocator, bool needFly,
        bool needRebuildSlot)
    {
        var views = Transfer(originCardLocators, targetSlotLocator, needRebuildSlot);
        if (needFly)
            views.ForEach(view => Fly(view, audioOrVibrate: view == views[0]));
    }

    public void OnCardFlip(IWordOrvoCard card) => Board.GetCard(card).PlayCardFlipAnim();

    public void OnSlotAddCard(IWordOrvoSlot slot, IWordOrvoCard card)
    {
        var slotUI = Board.GetSlot(slot);
        if (slotUI.TryGetCard(card.Idx, out var view))
            view.Setup(card, Board);
        else
            slotUI.CreateCard(card);
    }

    public void OnSlotRebuild(IWordOrvoSlot slot, bool immediate, bool autoRefresh)
    {
        var slotUI = Board.GetSlot(slot);
        if (autoRefresh)
            slotUI.Refresh();
        slotUI.ResetAllCardsPos(immediate);
    }

    public void OnClickCardsFailed(IList<IWordOrvoCard> cards)
    {
        foreach (var card in cards)
            Board.GetCard(card).PlayShakeAnim(needShake: true);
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
        pile.StopTargetFinishedAnim();
        pile.ResetAllCards();
        EventManager.Instance.PushEvent(EventID.WordGameUndoCategoryFinished);
    }

    public void OnMagicHintUsed(List<WordOrvoHintResult> results) =>
        Board.HintController.PlayHintAnims(Board, results.ConvertAll(CreateHintFlight));

    public void OnUseStep()
    {
        Archives.User.AddMoveCnt(controller.LevelMode);
        Archives.Level.AddMoveCnt();
        EventManager.Instance.PushEvent(EventID.WordGameUseStep);
    }

    public void OnOutOfMoves()
    {
        Archives.Level.AddLoseCnt();
        controller.ReportLevelLose("步数不足");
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
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cShuffleTutorial);
        Archives.Level.AddShuffleTimes();
        EventManager.Instance.PushEvent(EventID.WordGameShuffle);
        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
    }

    public void OnUndoShuffle()
    {
        var stock = Board.HomeSlot;
        foreach (var view in stock.Cards.Reverse().ToList())
        {
            stock.RemoveCard(view);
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
        Tutorial.TryTriggerShuffleTutorial();
        Tutorial.TryTriggerUndoTutorial();
    }

    public void OnDragSuccess()
    {
        if (controller.LevelMode == LevelMode.Easy && Archives.User.GetWinRecord(LevelMode.Easy) <= cNewcomerWins)
            Interface.CustomDataReport("level_playing", new() { ["match_times"] = 1 });
        Tutorial.ReportNewBeeSteps();
        AudioPlayer.Ins.Play("sfx_deal");
    }

    public void OnUndoFailed() => UIRoot.Instance.ShowToast(LocalizeManager.Instance.Lang("ui_cannot_undo"));

    private static void OnLanded(WordGameCardUI view, bool audioOrVibrate)
    {
        var pile = view.SlotUI as WordOrvoTargetSlotUI;
        pile?.PlayCollectEffects();
        if (audioOrVibrate && pile is null)
        {
            Interface.Shake(EVibrateID.Light);
        }
        else if (audioOrVibrate)
        {
            WordGamePileSlotUI.PlayLandingSound(view.Card.Idx);
            Interface.Shake(view.Card is CategoryCard ? EVibrateID.DoubleLight : EVibrateID.Selection);
        }

        EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
    }

    private void Fly(WordGameCardUI view, bool audioOrVibrate) =>
        view.PlayCardMoveAnim(Board.CardFlyDuration, endCB: () => OnLanded(view, audioOrVibrate));

    /// <summary>Hands the views of cards that all come from one slot over to another.</summary>
    private List<WordGameCardUI> Transfer(
        IList<WordOrvoCardLocator> cards, WordOrvoSlotLocator to, bool needRebuildSlot)
    {
        var views = Board.GetCards(cards);
        var origin = Board.GetSlot(cards[0].SlotLocator);
        var target = Board.GetSlot(to);
        (target as WordOrvoTargetSlotUI)?.ForceFinishTargetFinishedAnim();
        views.ForEach(origin.RemoveCard);
        if (needRebuildSlot)
        {
            origin.Refresh();
            origin.ResetAllCardsPos(immediate: false);
            target.ResetAllCardsPos(immediate: false);
        }

        views.ForEach(target.AddCard);
        return views;
    }

    /// <summary>Takes the card's view out of its slot at once, since the next step's index counts without it.</summary>
    private HintCardMoveAnim CreateHintFlight(WordOrvoHintResult step)
    {
        var view = Board.GetCard(step.OriginCard);
        var origin = Board.GetSlot(step.OriginCard.SlotLocator);
        var pile = (WordOrvoTargetSlotUI)Board.GetSlot(step.TargetSlot);
        origin.RemoveCard(view);
        return new PileHintCardMoveAnim(view, origin, pile, step.CardIdx)
        {
            PlayFinish = step.IsFinished ? done => pile.PlayTargetFinishedAnim(step.IsCleaned, done) : null,
        };
    }

    private void GrantMoves()
    {
        var moves = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.AdMovesRewardCnt;
        Board.Board.AddMoveCnt(moves);

        var counter = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelLevelInfo>()!.Moves;
        AudioPlayer.Ins.Play("sfx_collection_fly");
        CommonMagicUI.PlayOneShot(counter.Txt_Moves.Node.WorldRect.Center, () => counter.PlayAddMovesAnim(moves), null);
    }
}
