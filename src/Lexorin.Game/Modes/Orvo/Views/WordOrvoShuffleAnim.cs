namespace Lexorin.Game.Modes.Orvo;

/// <summary>The redeal: each waste pile draws together, then all its cards turn over and fly to the stock.</summary>
/// <param name="cardLocators">Where the cards lay, in the order in which they went back.</param>
public sealed class WordOrvoShuffleAnim(WordOrvoBoardUI board, IList<WordOrvoCardLocator> cardLocators)
{
    private readonly List<WordGameCardUI> mCardUIs = board.GetCards(cardLocators);

    public void Play()
    {
        var unblock = board.Scope.Block(EMaskType.ShuffleAnim);
        FlyAll(i => board.GetSlot(cardLocators[i].SlotLocator), isTop: false, () => OnShrinkFinished(unblock));
    }

    private void OnShrinkFinished(Action unblock)
    {
        var stock = board.HomeSlot;
        foreach (var (view, locator) in mCardUIs.Zip(cardLocators))
        {
            board.GetSlot(locator.SlotLocator).RemoveCard(view);
            stock.AddCard(view);
            view.PlayCardFlipAnim();
        }

        FlyAll(_ => stock, isTop: true, () =>
        {
            stock.Refresh();
            stock.ResetAllCardsPos(immediate: false);
            unblock();
        });
    }

    private void FlyAll(Func<int, WordGameSlotUI> slotOf, bool isTop, Action onAllLanded)
    {
        var inFlight = mCardUIs.Count;
        foreach (var (i, view) in mCardUIs.Index().Reverse())
        {
            var place = slotOf(i).Node.Position;
            view.PlayCardMoveAnim(place, board.CardFlyDuration, endCB: Land, isTop: isTop, autoRefresh: false);
        }

        void Land()
        {
            if (--inFlight == 0)
                onAllLanded();
        }
    }
}
