/*
 * Generates the moves that a search may try from a main-mode position, and scores and identifies
 * positions for it. Expand lifts the face-up run off each column in turn, then looks ahead through
 * the talon for waste cards that fit somewhere. Both kinds of lifted run go through AddDrops,
 * which tries a pile first and then the columns, and PutOnPile keeps the account of finished
 * categories that IsSolved reads. States share their arrays and stacks with the states they came
 * from, so a change goes into a copy made by With. Category numbers are indexes into wordCounts,
 * so both must follow the same order.
 */
using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Solver;

/// <summary>A main-mode position. A column card's tag is the length of the face-up run that it would top.</summary>
internal sealed record OrvoState(OrvoPile[] Piles, CardStack[] Columns, Talon Talon, int Unfinished);

/// <summary>A category pile: free while it holds no cards, sealed once it misses none.</summary>
internal readonly record struct OrvoPile(int Category, int Cards, int Missing);

/// <summary>Some taps on the stock followed by one drag, so that the search never deals for nothing.</summary>
internal readonly record struct OrvoPlay(int Turns, WordOrvoSlotLocator From, WordOrvoSlotLocator To);

/// <summary>The main mode's rules on a compact state.</summary>
internal sealed class OrvoPuzzle(int[] wordCounts) : IPuzzle<OrvoState, OrvoPlay>
{
    /// <summary>
    /// These weights are used in Estimate alone, where a tap or a drag counts as 1. They change how
    /// positions rank, not which moves are allowed.
    /// </summary>
    private const int cTalonCardWeight = 2;
    private const int cHiddenCardWeight = 3;
    private const int cBlockingCardWeight = 2;

    public bool IsSolved(OrvoState state) => state.Unfinished == 0;

    public ulong Fingerprint(OrvoState state)
    {
        // Sums, because the order of the columns and of the piles makes no difference to the play.
        var fingerprint = state.Talon.Fingerprint;
        // Each column is mixed with 1 and each pile with 2 before it is added, so that the sum
        // still tells a column from a pile.
        foreach (var column in state.Columns)
            fingerprint += CardStack.Mix(1, column.Fingerprint);

        // Missing is left out because it follows from the other two. Category 3 with 2 cards gives
        // 3 * 65536 + 2 = 196610, so the card count must stay below 65536.
        foreach (var pile in state.Piles)
            fingerprint += CardStack.Mix(2, (ulong)(pile.Category << 16 | pile.Cards));

        return fingerprint;
    }

    /// <summary>
    /// With 10 talon cards, 6 of them in the stock, and 3 waste piles, the talon adds 10 * 2 + 6 /
    /// 3 = 22. A column whose run lies on 3 face-down cards, one of which has a pile to go to, adds
    /// 1 + 3 * 3 + 2 = 12. There must be at least one waste pile, or the division fails.
    /// </summary>
    public int Estimate(OrvoState state)
    {
        var talon = state.Talon;
        var estimate = talon.Count * cTalonCardWeight + talon.Stock.Count / talon.Waste.Length;
        foreach (var column in state.Columns)
        {
            estimate += column.IsEmpty ? 0 : 1;
            for (var hidden = column.Drop(column.Tag); !hidden.IsEmpty; hidden = hidden.Below)
            {
                // A pile stays taken for as long as one of its words is buried.
                estimate += cHiddenCardWeight + (FindPile(state, hidden.Top) >= 0 ? cBlockingCardWeight : 0);
            }
        }

        return estimate;
    }

    public void Expand(OrvoState state, List<Successor<OrvoState, OrvoPlay>> successors)
    {
        for (var i = 0; i < state.Columns.Length; i++)
        {
            if (state.Columns[i] is { IsEmpty: false } column)
            {
                // The run comes off whole, never in part. The card under it needs no turning over:
                // a card that lies on a face-down one, or on nothing, has the tag 1, so it now
                // counts as a run of one.
                var lifted = state with { Columns = With(state.Columns, i, column.Drop(column.Tag)) };
                AddDrops(lifted, new Run(column.Top, column.Tag, 0, Slot(EWordOrvoSlotType.Operate, i)), successors);
            }
        }

        AddWastePlays(state, successors);
    }

    /// <summary>
    /// Gives the first pile that takes the card, or -1. A category card needs a free pile; a word
    /// needs the pile of its own category with words still missing.
    /// </summary>
    private static int FindPile(OrvoState state, PlainCard card)
    {
        for (var i = 0; i < state.Piles.Length; i++)
        {
            var pile = state.Piles[i];
            // A free pile is the default value, with category 0 and nothing missing. The test on
            // Missing therefore keeps words of category 0 off free piles, and other words off
            // sealed ones.
            if (card.IsCategory ? pile.Cards == 0 : pile.Missing > 0 && pile.Category == card.Category)
                return i;
        }

        return -1;
    }

    private static WordOrvoSlotLocator Slot(EWordOrvoSlotType type, int idx) => new(type, idx);

    /// <summary>
    /// The copy is needed because the state being expanded, and its other successors, still use the
    /// old array.
    /// </summary>
    private static T[] With<T>(T[] items, int idx, T item)
    {
        T[] copy = [.. items];
        copy[idx] = item;
        return copy;
    }

    private static void AddColumnDrops(OrvoState lifted, Run run, List<Successor<OrvoState, OrvoPlay>> successors)
    {
        var origin = run.From.SlotType == EWordOrvoSlotType.Operate ? run.From.SlotIndex : -1;
        // Moving a whole column to an empty one would only swap two columns, which changes nothing
        // in play. A waste card, or a run that leaves cards behind, does gain from an empty
        // column.
        var wantsEmptyColumn = origin < 0 || !lifted.Columns[origin].IsEmpty;
        for (var i = 0; i < lifted.Columns.Length; i++)
        {
            var column = lifted.Columns[i];
            // A column topped by a category card takes nothing, because run.Word is always a plain
            // word and so differs from that top.
            if (i == origin || !(column.IsEmpty ? wantsEmptyColumn : column.Top == run.Word))
                continue;

            // Empty columns are alike, so the first one stands for all and the later ones are
            // skipped.
            wantsEmptyColumn &= !column.IsEmpty;
            // The run is rebuilt from the bottom up. Only its top can be the category card, so a
            // run of 3 is pushed as Word, Word, Top, with each tag one higher than the last.
            for (var left = run.Length; left > 0; left--)
                column = column.Push(left == 1 ? run.Top : run.Word, column.Tag + 1);

            var state = lifted with { Columns = With(lifted.Columns, i, column) };
            successors.Add(run.DroppedOn(Slot(EWordOrvoSlotType.Operate, i), state));
        }
    }

    /// <summary>Goes through the rest of the stock and once more round it, after which the deals repeat.</summary>
    private void AddWastePlays(OrvoState state, List<Successor<OrvoState, OrvoPlay>> successors)
    {
        var talon = state.Talon;
        var redeals = Math.Min(talon.RedealsLeft, 1);
        // Turn 0 is the waste as it lies. With 6 cards in the stock, 3 on the waste, 3 waste piles
        // and a redeal left, turns 1 and 2 empty the stock, turn 3 is the redeal, turns 4 to 6
        // deal all 9 cards again, and the method returns.
        for (var turns = 0; talon.Count > 0; turns++, talon = talon.Turn())
        {
            for (var i = 0; i < talon.Waste.Length; i++)
            {
                if (talon.Waste[i] is { IsEmpty: false } waste && HasPlace(state, waste.Top))
                {
                    var run = new Run(waste.Top, 1, turns, Slot(EWordOrvoSlotType.Prepare, i));
                    AddDrops(state with { Talon = talon.Without(i) }, run, successors);
                }
            }

            if (talon.Stock.IsEmpty && redeals-- == 0)
                return;
        }
    }

    /// <summary>
    /// Asks the same as AddDrops and AddColumnDrops, but before the card is lifted, so that no
    /// state is built for a card that fits nowhere. A rule added there must be added here too, or
    /// waste plays go missing.
    /// </summary>
    private static bool HasPlace(OrvoState state, PlainCard card) =>
        FindPile(state, card) >= 0
        || state.Columns.Any(column => column.IsEmpty || column.Top == card with { IsCategory = false });

    /// <summary>
    /// The top card decides for the whole run: topped by its category card, it needs a free pile,
    /// and it may also wait in a column to save that pile.
    /// </summary>
    private void AddDrops(OrvoState lifted, Run run, List<Successor<OrvoState, OrvoPlay>> successors)
    {
        var pileIdx = FindPile(lifted, run.Top);
        if (pileIdx >= 0)
            successors.Add(run.DroppedOn(Slot(EWordOrvoSlotType.Target, pileIdx), PutOnPile(lifted, run, pileIdx)));

        // A word whose pile is open has nothing to gain in a column.
        if (pileIdx < 0 || run.Top.IsCategory)
            AddColumnDrops(lifted, run, successors);
    }

    private OrvoState PutOnPile(OrvoState lifted, Run run, int pileIdx)
    {
        // A full pile holds the category card and all its words. For 5 words that is 6 cards, so a
        // category card dropped with 2 words on a free pile gives 3 cards and leaves 5 + 1 - 3 = 3
        // missing.
        var cards = lifted.Piles[pileIdx].Cards + run.Length;
        var pile = new OrvoPile(run.Top.Category, cards, wordCounts[run.Top.Category] + 1 - cards);
        var isFinished = pile.Missing == 0;
        // A finished pile is freed only while more categories are unfinished than there are piles.
        // With 4 piles, finishing one of 5 categories frees the pile; finishing one of 4 leaves it
        // sealed, as the other piles are enough for the rest.
        var isCleared = isFinished && lifted.Unfinished > lifted.Piles.Length;
        return lifted with
        {
            Piles = With(lifted.Piles, pileIdx, isCleared ? default : pile),
            Unfinished = lifted.Unfinished - (isFinished ? 1 : 0),
        };
    }

    /// <summary>
    /// Cards of one category on their way to a new place. Length counts the top card too, and Turns
    /// is the number of taps on the stock that come before the drag.
    /// </summary>
    private readonly record struct Run(PlainCard Top, int Length, int Turns, WordOrvoSlotLocator From)
    {
        public PlainCard Word => Top with { IsCategory = false };

        /// <summary>
        /// Each tap costs a move and so does the drag, so a drag after 2 taps costs 3.
        /// </summary>
        public Successor<OrvoState, OrvoPlay> DroppedOn(WordOrvoSlotLocator to, OrvoState state) =>
            new(new OrvoPlay(Turns, From, to), Turns + 1, state);
    }
}
