/*
 * Inspect compares the card views with the model, and CountCards compares the model's slots with
 * the deal and the recorded progress. Both return texts that describe faults, and an empty
 * sequence means that none was found. Inspect names at most one stray card and one fault for each
 * slot.
 */
namespace Lexorin.Tools.Bot;

/// <summary>Checks, on a board of any mode that is at rest, that the views show the model.</summary>
public static class BoardInspector
{
    private const float cTolerance = 0.5f;

    public static IEnumerable<string> Inspect(WordGameBoardUI board)
    {
        if (board.Node.AllInChildren<WordGameCardUI>().Except(board.Cards).FirstOrDefault() is { } stray)
            yield return $"'{stray.Card.Info}' belongs to no slot";

        foreach (var slot in board.Slots)
        {
            // The cards must match in order as well as in number, and a slot that fails here is
            // not checked further.
            if (!slot.Cards.Select(view => view.Card).SequenceEqual(slot.Slot.Cards))
                yield return $"{slot.Node.Name} {slot.Slot.Index} shows other cards than the model has";
            else if (slot.Cards.FirstOrDefault(view => FindFault(view) is not null) is { } faulty)
                yield return $"'{faulty.Card.Info}' in {slot.Node.Name} {slot.Slot.Index} {FindFault(faulty)}";
        }
    }

    /// <summary>Each dealt card lies on the board once, unless its category was finished and cleared away.</summary>
    public static IEnumerable<string> CountCards(WordGameBoardUI board)
    {
        var searcher = board.Searcher;
        var onBoard = board.Slots.SelectMany(slot => slot.Slot.Cards).Select(card => card.Info).ToList();
        // A category is in play while at least one of its words lies in a slot. Only such
        // categories can have lost cards.
        var inPlay = onBoard.Where(searcher.IsWord).Select(searcher.GetCategory).ToHashSet();
        var lost = board.Controller.LevelData!.DealtCards()
            .Where(info => inPlay.Contains(searcher.GetCategory(info)) && !onBoard.Contains(info));
        var doubled = onBoard.CountBy(info => info).Where(card => card.Value > 1);
        // A category whose words have all vanished escapes the search for lost cards, so the count
        // catches it. With 8 categories, 5 in play and a progress of 2, three are gone but two
        // finished, which is a fault.
        var isOneGone = searcher.CategoryCnt - inPlay.Count > board.Controller.Env.GameBoard.CurProgress;
        return lost.Select(info => $"'{info}' is lost")
            .Concat(doubled.Select(card => $"'{card.Key}' is doubled"))
            .Concat(isOneGone ? ["a category is gone without having been finished"] : []);
    }

    /// <summary>
    /// Returns the first fault as the end of the sentence that Inspect begins, or null.
    /// </summary>
    private static string? FindFault(WordGameCardUI view)
    {
        var (card, node) = (view.Card, view.Node);
        // Cards in a complete pile are excused from the checks of drawing order and visibility,
        // but not from the others.
        var isSealedIn = view.SlotUI is WordGamePileSlotUI { IsComplete: true };
        if (Vector2.Distance(node.Position, view.SlotUI.GetCardWorldPos(card.Idx)) > cTolerance)
            return "is out of place";
        if (view.Face.Node.Active != card.IsShown)
            return "shows the wrong side";
        if (node.Sorting is not null || Vector2.Distance(node.Scale, Vector2.One) > 0.01f)
            return "is still lifted";
        if (!isSealedIn && node.SiblingIndex != card.Idx)
            return "is drawn out of order";
        // Only the slot's last card must be active and fully opaque: with four cards, the one at
        // index 3.
        return !isSealedIn && card.Idx == card.BaseSlot.CardsCnt - 1 && node is not { Active: true, Alpha: 1 }
            ? "cannot be seen"
            : null;
    }
}
