/*
 * Turns the category board's reports into animations on its piles and on its queue, which is
 * Board.HomeSlot. Locators are resolved to views here. A card that leaves the queue passes through
 * Dequeue, which takes its view out of the slot and has the remaining ones repositioned, and the
 * pile's view then plays the animation.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>Shows what only the category mode's board reports: piles that are refilled, and one that opens.</summary>
public sealed class WordCategoryDisplayHandler(LevelController controller)
    : WordGameDisplayHandler<WordCategoryBoardUI, EWordCategorySlotType, IWordCategorySlot, IWordCategoryCard>(
        controller), IWordCategoryDisplayHandler
{
    /// <summary>
    /// Arguments are evaluated left to right, so moveCard is resolved before the queue loses a
    /// view.
    /// </summary>
    public void OnTargetFinished(
        WordCategoryCardLocator moveCard, WordCategorySlotLocator finishedSlot, WordCategoryCardLocator dealCard) =>
        PileAt(finishedSlot).PlayTargetFinishedAnim(Board.GetCard(moveCard), TakeFromQueue(dealCard));

    public void OnUndoTargetFinished(WordCategorySlotLocator finishedSlot)
    {
        PileAt(finishedSlot).UndoTargetFinished();
        EventManager.Instance.PushEvent(EventID.WordGameUndoCategoryFinished);
    }

    public void OnMagicHintUsed(List<WordCategoryHintResult> results) =>
        Board.HintController.PlayHintAnims(Board, results.ConvertAll(CreateHintFlight));

    public void OnTargetSlotActivated(IWordCategorySlot targetSlot, IWordCategoryCard? card)
    {
        // The pile is given the card and not its view, so the queued view is destroyed here. If no
        // view shows the card, the queue stays as it is.
        if (Board.HomeSlot.Cards.FirstOrDefault(view => view.Card == card) is { } queued)
            Dequeue(queued).Node.Destroy();

        AudioPlayer.Ins.Play("sfx_collection_fly");
        PileAt(targetSlot.GetLocator()).PlayADActivateAnim(card);
    }

    private WordCategoryTargetSlotUI PileAt(WordCategorySlotLocator locator) =>
        (WordCategoryTargetSlotUI)Board.GetSlot(locator);

    /// <summary>The view lies on the queue until its pile is ready, but no longer counts among its cards.</summary>
    private WordCategoryCardUI? TakeFromQueue(WordCategoryCardLocator dealCard) =>
        dealCard.IsValid ? Dequeue(Board.GetCard(dealCard)) : null;

    private WordCategoryCardUI Dequeue(WordGameCardUI view)
    {
        Board.HomeSlot.RemoveCard(view);
        Board.HomeSlot.ResetAllCardsPos(immediate: false);
        return (WordCategoryCardUI)view;
    }

    /// <summary>
    /// ConvertAll builds all the flights before PlayHintAnims runs, so each DealCard is resolved
    /// against a queue that earlier steps have already shortened. The order of the results
    /// therefore matters.
    /// </summary>
    private HintCardMoveAnim CreateHintFlight(WordCategoryHintResult step)
    {
        var pile = PileAt(step.TargetSlot);
        var dealt = TakeFromQueue(step.DealCard);
        Action<Action>? playFinish = step.IsFinished ? done => pile.PlayTargetFinishedAnim(dealt, done) : null;
        return CreatePileFlight(step.OriginCard, pile, step.CardIdx, playFinish);
    }
}
