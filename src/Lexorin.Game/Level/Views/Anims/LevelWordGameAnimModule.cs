/*
 * Moves a level's cards between the start slot and their places. PreReadyEntryAnim goes before
 * PlayEntryAnim: it turns the cards face down and holds those to be dealt, and the deal releases
 * them. The category mode deals column by column, other modes row by row, and a restart gathers
 * the cards again. Ends are timed on the board's scope from configured durations and counts, not
 * from the tweens' own ends, so a change to one timing must be checked against the others.
 */
using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Game.Level;

/// <summary>The card animations that frame a level: the deal, the gathering before a restart, and the parade.</summary>
public sealed class LevelWordGameAnimModule(LevelController controller) : LevelModule(controller)
{
    private const int cRestartMargin = 50;

    private static GameplayConfiguration Config => GameplayManager.Instance.Config;

    private WordGameBoardUI Board => Controller.GetBoard<WordGameBoardUI>()!;

    /// <summary>The category mode deals only its words; its category cards turn over where they lie.</summary>
    private bool IsCategoryMode => Board.Type == EEnvironmentType.WordCategory;

    /// <summary>Stacks the cards face down where the deal will come from.</summary>
    public void PreReadyEntryAnim()
    {
        foreach (var slot in Board.Slots)
        {
            var isDealt = slot.Role == ESlotRole.Column || (slot.Role == ESlotRole.Stock && !IsCategoryMode);
            // In the category mode each slot is visited, so cards outside the columns are also
            // turned face down, but they are neither held nor moved. In other modes only columns
            // and stock are touched.
            foreach (var card in isDealt || IsCategoryMode ? slot.Cards : [])
            {
                card.StopAllAnims();
                card.PlayCardFlipAnim(isShown: false, immediate: true);
                card.IsHeld = isDealt;
                if (isDealt)
                    card.Node.Position = Board.StartSlot.Node.Position;
            }
        }
    }

    public void PlayEntryAnim(Action endCB)
    {
        if (IsCategoryMode)
            DealByColumn(endCB);
        else
            DealByRow(endCB);
    }

    public void PlayRestartAnim(Action endCB)
    {
        foreach (var slot in Board.Slots)
            slot.PrepareForRestart();

        var unblock = Board.Scope.Block(EMaskType.RestartAnim);
        foreach (var card in Board.Cards.ToList())
            Gather(card);
        // The duration is in seconds and the timer in milliseconds: 0.4 s would give 400 + 50 =
        // 450 ms, so the callback comes after the flights' nominal end. The block is lifted only
        // once endCB has returned.
        Board.Scope.After((int)(Config.Entry.RestartCardFlyDuration * 1000) + cRestartMargin, () =>
        {
            endCB();
            unblock();
        });
    }

    /// <summary>Only the main mode has a parade. Its overlay settles the level.</summary>
    public void PlayRandomFinishAnim()
    {
        if (Board is not WordOrvoBoardUI board)
            return;

        var parades = Config.Complete.Splines;
        // A tutorial level gets the first parade, other levels a random one, so the configured
        // list must not be empty.
        var parade = parades[Controller.IsTutorialLevel ? 0 : Runtime.Current.Random.Next(parades.Length)];
        board.FinishController.Show(parade, [.. board.Cards]);
    }

    private static void Deal(WordGameCardUI card, float duration, float delay)
    {
        card.IsHeld = false;
        card.Node.Position = card.Board.StartSlot.Node.Position;
        card.PlayCardMoveAnim(
            duration, delay, () => AudioPlayer.Ins.Play("sfx_deal"), () => card.PlayCardFlipAnim(), autoRefresh: false);
    }

    private List<WordGameCardUI> CardsOf(ESlotRole role) => [.. Board.SlotsOf(role).SelectMany(slot => slot.Cards)];

    private void DealByRow(Action endCB)
    {
        var entry = Config.Entry;
        var cards = CardsOf(ESlotRole.Column);
        // Sorting by the index within the slot deals the first card of each column, then the
        // second, and so on; the sort is stable, so columns keep their order within a row. The
        // interval is in milliseconds: at 50, the card with i = 3 waits 0.15 s.
        foreach (var (i, card) in cards.OrderBy(view => view.Card.Idx).Index())
            Deal(card, entry.CardFlyDuration, entry.CardAnimInterval / 1000f * i);

        // This fires one interval after the last card's start, whether or not it has landed: 28
        // cards at 50 ms give 1400 ms, and the last leaves at 1350. Only then are the stock's
        // cards released and sent to their own positions.
        Board.Scope.After(cards.Count * entry.CardAnimInterval, () =>
        {
            CardsOf(ESlotRole.Stock).ForEach(card => card.IsHeld = false);
            Board.StartSlot.ResetAllCardsPos(immediate: false);
            endCB();
        });
    }

    private void DealByColumn(Action endCB)
    {
        var timing = Config.WordCategory;
        var words = CardsOf(ESlotRole.Column);
        foreach (var (i, card) in words.Index())
            Deal(card, timing.CardFlyDuration, timing.EntryCardAnimInterval * i);

        var dealTime = timing.EntryCardAnimInterval * words.Count;
        var categories = CardsOf(ESlotRole.Pile);
        foreach (var (i, card) in categories.Index())
        {
            // These timings are in seconds, unlike the row deal's interval. With a deal time of 1,
            // an extra delay of 0.2 and an interval of 0.1, the third category card (i = 2) turns
            // at 1.4 s.
            var wait = dealTime + timing.EntryCategoryCardAnimExtendDelay + timing.EntryCategoryCardAnimInterval * i;
            Board.Scope.After((int)(wait * 1000), () => card.PlayCardFlipAnim());
        }

        Board.Scope.After((int)((dealTime + timing.EntryCategoryCardAnimExtendDelay * categories.Count) * 1000), endCB);
    }

    private void Gather(WordGameCardUI card)
    {
        // In the category mode a category card is sent to its own slot, not to the stock, matching
        // the deal, which only turns it over in place.
        var staysInSlot = IsCategoryMode && card.Card.Type == EWordGameCardType.Category;
        var place = (staysInSlot ? card.SlotUI : Board.StartSlot).Node.Position;
        card.StopAllAnims();
        card.IsHeld = true;
        card.PlayCardFlipAnim(isShown: false);
        card.SetInfo(front: true, anim: true);
        card.PlayCardMoveAnim(
            place, Config.Entry.RestartCardFlyDuration, isTop: !staysInSlot,
            autoRefresh: false, autoRefreshSlot: false);
    }
}
