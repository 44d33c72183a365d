namespace Lexorin.Game.Modes.Spider;

/// <summary>
/// Shows the column mode's deals, collapses and hints. A view joins its new slot's list at once, even when its flight
/// comes later, so that the next command finds it wherever the player interrupts.
/// </summary>
public sealed class WordSpiderDisplayHandler(LevelController controller)
    : WordGameDisplayHandler<WordSpiderBoardUI, EWordSpiderSlotType, IWordSpiderSlot, IWordSpiderCard>(controller),
        IWordSpiderDisplayHandler
{
    private const float cCollapsePause = 0.2f;

    private static WordSpiderGameplayConfiguration Config => GameplayManager.Instance.Config.WordSpider;

    /// <summary>A turned card changes its column's run, and with it the veils, the points and the spacing.</summary>
    public override void OnCardFlip(IWordSpiderCard card) =>
        Board.GetSlot(card.Slot).ResetAllCardsPos(immediate: false);

    public void OnTargetFinished(WordSpiderCollapse collapse) => Collapse(collapse, Config.CardFlyDuration);

    public void OnUndoTargetFinished(IList<IWordSpiderCard> categoryCards, IList<IWordSpiderCard> cleanedCards)
    {
        foreach (var _ in categoryCards)
            Board.TargetSlot.UndoFinishAnim();

        foreach (var card in cleanedCards)
            Board.GetSlot(card.Slot).CreateCard(card);

        foreach (var column in cleanedCards.Select(card => card.Slot).Distinct())
            OnSlotRebuild(column, immediate: true, autoRefresh: true);

        EventManager.Instance.PushEvent(EventID.WordGameUndoCategoryFinished);
    }

    public void OnMagicHintUsed(List<WordSpiderHintResult> results)
    {
        if (results.Count > 0)
            Board.HintController.PlayHintAnims(Board, WordSpiderHintCardMoveAnim.Plan(Board, results));
        EventManager.Instance.PushEvent(EventID.WordGameMagicHintUsed);
    }

    public void OnDeal(
        IList<WordSpiderCardLocator> cardLocators, IReadOnlyDictionary<int, WordSpiderCollapse> finishedDic)
    {
        var stock = Board.HomeSlot;
        foreach (var (i, view) in Board.GetCards(cardLocators).Index())
        {
            var column = Board.GetColumn(i);
            var collapse = finishedDic.GetValueOrDefault(i);
            var place = collapse is null ? column.GetCardWorldPos(view.Card.Idx) : column.NextCardWorldPos;
            FlyInTurn(view, stock, column, place, turn: i);
            if (collapse is not null)
                Collapse(collapse, GetLandingTime(i));
        }

        var last = cardLocators.Count - 1;
        PlayDeal(blockedFor: GetStartTime(last), lastLanding: GetLandingTime(last));
    }

    public void OnUnDeal(IList<WordSpiderCardLocator> cardLocators)
    {
        var stock = Board.HomeSlot;
        foreach (var (turn, locator) in cardLocators.Reverse().Index())
        {
            var view = Board.GetCard(locator);
            FlyInTurn(view, Board.GetSlot(locator.SlotLocator), stock, stock.GetCardWorldPos(view.Card.Idx), turn);
        }

        var end = GetLandingTime(cardLocators.Count - 1);
        PlayDeal(blockedFor: end, lastLanding: end);
    }

    private static float GetStartTime(int turn) => turn * Config.CardDealFlyInterval;

    private static float GetLandingTime(int turn) => GetStartTime(turn) + Config.CardDealFlyDuration;

    private void FlyInTurn(WordGameCardUI view, WordGameSlotUI from, WordGameSlotUI to, Vector2 place, int turn)
    {
        from.RemoveCard(view);
        to.AddCard(view);
        view.IsHeld = true;
        view.SetInfo(front: true, anim: false);
        view.PlayCardMoveAnim(place, Config.CardDealFlyDuration, GetStartTime(turn), Leave, Land, autoRefresh: false);

        void Leave()
        {
            Board.Mover.SetMover(view);
            view.Refresh();
            view.PlayCardFlipAnim();
            from.ResetAllCardsPos(immediate: false);
            to.ResetAllCardsPos(immediate: false);
        }

        void Land()
        {
            view.IsHeld = false;
            from.ResetAllCardsPos(immediate: false);
            to.ResetAllCardsPos(immediate: false);
        }
    }

    // Timers, and not the flights, end the blocker and call for the dead-end test: a flight can be cut short.
    private void PlayDeal(float blockedFor, float lastLanding)
    {
        var scope = Board.Scope;
        scope.After((int)(blockedFor * 1000), scope.Block(EMaskType.WordSpiderDeal));
        scope.After((int)(lastLanding * 1000), () => EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh));
        Board.HomeSlot.Refresh();
        AudioPlayer.Ins.Play("sfx_turncard");
        Interface.Shake(EVibrateID.Light);
    }

    /// <param name="landingTime">The seconds until the card that completed the category has landed.</param>
    private void Collapse(WordSpiderCollapse collapse, float landingTime)
    {
        var column = Board.GetSlot(collapse.CleanedCards[0].SlotLocator);
        var unlockColumn = LockColumn(column);
        var words = Board.GetCards(collapse.CleanedCards);
        words.ForEach(column.RemoveCard);

        var anim = Board.TargetSlot.PrepareFinishAnim(collapse.CategoryCard, words);
        anim.OnMoveCompleted = unlockColumn + (() => column.ResetAllCardsPos(immediate: false));

        // The finish soon clears the table, and would cut the last collapse short if it began with the flights.
        if (Board.Board.CheckIsWin())
            anim.OnMoveCompleted += Board.HoldLevel();
        else
            anim.OnStarted = Board.HoldLevel();
        anim.PlayAfter(landingTime + cCollapsePause);
    }

    private Action LockColumn(WordGameSlotUI column)
    {
        column.Slot.SetLock(true);
        return Board.LockInputs(column.Cards) + Board.Scope.Hold(() => column.Slot.SetLock(false));
    }
}
