/*
 * Plan comes first: it works through the hint's steps on copies of the slots' view lists, takes
 * the hinted cards out of their slots and prepares one flight per step. PlayMoveToTarget then adds
 * the card to its column, and Land either settles it or starts the prepared collapse. The next
 * flight is released by a timer, or, if there is a collapse, once its words have reached the pile.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>A hinted card that goes onto a column, and may collapse it before the next card is let go.</summary>
public sealed class WordSpiderHintCardMoveAnim(
    WordSpiderWordCardUI card, WordGameSlotUI origin, WordSpiderOperateSlotUI column)
    : HintCardMoveAnim(card, origin, column)
{
    private readonly WordSpiderWordCardUI mCardUI = card;
    private readonly WordGameSlotUI mOriginSlotUI = origin;
    private readonly WordSpiderOperateSlotUI mTargetSlotUI = column;
    private WordSpiderFinishCategoryAnim? mCollapse;
    private bool mIsOriginATarget;
    private bool mIsLast;

    /// <summary>Finds every step's views before any moves, since a step's places follow from the last's.</summary>
    public static List<WordSpiderHintCardMoveAnim> Plan(WordSpiderBoardUI board, List<WordSpiderHintResult> results)
    {
        // Runs the outstanding callbacks of earlier collapses before the lists are copied.
        board.TargetSlot.ForceFinishAllAnims();
        var lists = board.Slots.ToDictionary(slot => slot, slot => slot.Cards.ToList());
        var flights = results.ConvertAll(step =>
        {
            var origin = board.GetSlot(step.OriginCard.SlotLocator);
            var column = board.GetColumn(step.TargetSlot.SlotIndex);
            var card = (WordSpiderWordCardUI)lists[origin][step.OriginCard.Idx];
            // The copy has to follow the model step by step, as later indices count on it. If a
            // card joins a column of three, it gets index 3, and cleaned places 3, 2, 1 include
            // the card itself and leave only index 0. So the words are looked up after the card is
            // added and removed after that.
            lists[origin].Remove(card);
            lists[column].Add(card);
            var words = step.CleanedCards?.ConvertAll(place => lists[column][place.Idx]) ?? [];
            lists[column].RemoveAll(words.Contains);

            origin.RemoveCard(card);
            foreach (var view in words.Append(card))
                view.IsHeld = true;

            return new WordSpiderHintCardMoveAnim(card, origin, column)
            {
                mCollapse = step.CategoryCard is { } category
                    ? board.TargetSlot.PrepareFinishAnim(category, words)
                    : null,
                mIsOriginATarget = results.Exists(each => each.TargetSlot == step.OriginCard.SlotLocator),
            };
        });
        // Marks the flight that refreshes the stock. There must be at least one step.
        flights[^1].mIsLast = true;
        return flights;
    }

    public override void Play(Vector2 center, Vector2 place, Action onFlyEnd)
    {
        mCardUI.ClearPoints();
        base.Play(center, place, onFlyEnd);
        if (!mIsLast)
            return;

        // Every card that the hint takes from the stock has left it by now.
        mCardUI.Board.HomeSlot.Refresh();
        mCardUI.Board.HomeSlot.ResetAllCardsPos(immediate: false);
    }

    /// <summary>A column that is still to receive cards can't look as the model has it until they land.</summary>
    public override void RebuildSlots()
    {
        if (!mIsOriginATarget)
            base.RebuildSlots();
    }

    public override void PlayMoveToTarget(Action next, Action onSettled)
    {
        var board = mCardUI.Board;
        mOriginSlotUI.RemoveCard(mCardUI);
        // Read before the card is added, because the place is measured from the column's top view,
        // which would then be this card. The card below is looked up first for the same reason.
        var place = mTargetSlotUI.NextCardWorldPos;
        if (mTargetSlotUI.Cards is [.., WordSpiderWordCardUI below])
            below.ShowCovered();

        mTargetSlotUI.AddCard(mCardUI);
        // Without a collapse the next card leaves after the interval, even if this one is still
        // flying. With one, Land passes next on to the collapse.
        if (mCollapse is null)
            board.Scope.After((int)(Config.CardFlyInterval * 1000), next);

        mCardUI.PlayCardScaleAnim(1, board.CardFlyDuration);
        mCardUI.PlayCardMoveAnim(place, board.CardFlyDuration, endCB: () => Land(next, onSettled), autoRefresh: false);
    }

    public override void RebuildTargetSlots()
    {
        mCardUI.IsHeld = false;
        // Calls the base version to get round the check in RebuildSlots, so an origin that was
        // skipped there is rebuilt now.
        base.RebuildSlots();
        base.RebuildTargetSlots();
    }

    private void Land(Action next, Action onSettled)
    {
        Interface.Shake(EVibrateID.Light);
        if (mCollapse is null)
        {
            onSettled();
            return;
        }

        foreach (var word in mCollapse.Words)
            mTargetSlotUI.RemoveCard(word);

        // Also runs if the collapse is finished early, so the remaining flights are still
        // released.
        mCollapse.OnMoveCompleted = () =>
        {
            if (mTargetSlotUI.Cards is [.., var exposed])
                exposed.PlayCardFlipAnim();

            next();
            onSettled();
        };
        mCollapse.Play();
    }
}
