/*
 * Deals the stock out over the waste piles and gathers it again, as the look-ahead of the main
 * mode's puzzle needs. Turn does one or the other, and Without takes the top card off one waste
 * pile. Each of them copies the waste array and returns a new talon, so earlier states keep
 * theirs.
 */
namespace Lexorin.Tools.Solver;

/// <summary>The stock and the waste piles. A waste card's tag is its deal priority.</summary>
internal sealed record Talon(CardStack Stock, CardStack[] Waste, int RedealsLeft)
{
    /// <summary>
    /// Worked out once, in the constructor. A "with" expression would copy the old number, so
    /// changed talons are made with "new".
    /// </summary>
    public int Count { get; } = Stock.Count + Waste.Sum(pile => pile.Count);

    public ulong Fingerprint =>
        Waste.Aggregate(Stock.Fingerprint, (mixed, pile) => CardStack.Mix(mixed, pile.Fingerprint));

    public Talon Without(int wasteIdx)
    {
        CardStack[] waste = [.. Waste];
        waste[wasteIdx] = waste[wasteIdx].Below;
        return new Talon(Stock, waste, RedealsLeft);
    }

    /// <summary>One tap on the stock: a deal, or the redeal when the stock is empty.</summary>
    public Talon Turn() => Stock.IsEmpty ? Redeal() : Deal();

    private Talon Deal()
    {
        var stock = Stock;
        CardStack[] waste = [.. Waste];
        for (var i = 0; i < waste.Length && !stock.IsEmpty; i++, stock = stock.Below)
            waste[i] = waste[i].Push(stock.Top, waste[i].Count);

        return new Talon(stock, waste, RedealsLeft);
    }

    /// <summary>
    /// Undoes the deals: the highest tag goes back first and, on a tie, the pile furthest right.
    /// Tags 0 and 1 on the left and 0 on the right go back as left 1, right 0, left 0, so the left
    /// pile's first card is on top and is dealt first again.
    /// </summary>
    private Talon Redeal()
    {
        var stock = CardStack.Empty;
        CardStack[] waste = [.. Waste];
        while (stock.Count < Count)
        {
            var latest = 0;
            for (var i = 1; i < waste.Length; i++)
            {
                if (!waste[i].IsEmpty && (waste[latest].IsEmpty || waste[i].Tag >= waste[latest].Tag))
                    latest = i;
            }

            stock = stock.Push(waste[latest].Top);
            waste[latest] = waste[latest].Below;
        }

        return new Talon(stock, waste, RedealsLeft - 1);
    }
}
