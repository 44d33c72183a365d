/*
 * Spreads the stock's cards into stacks of one card per column, so the number of stacks is the
 * number of deals left. Positions depend on the slot's current card count and mirror with the
 * left-handed setting. The counter is placed anew in LateUpdate so that it follows the top card.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>The stock: one stack for each deal that is left, and their number.</summary>
public sealed class WordSpiderHomeSlotUI : WordGameSlotUI
{
    private const float CardDistance = 26;
    private const float cCounterInset = 22;
    private const float cCounterHeight = 36;

    private readonly CountBadge mCounter = CountBadge.Build();

    public override ESlotRole Role => ESlotRole.Stock;
    public override SlotInputStrategy Strategy { get; } = new WordSpiderHomeSlotInputStrategy();

    private static float Direction => SettingManager.Instance.Get(SettingKey.cLeftHanded) ? -1 : 1;
    private int DealSize => ((WordSpiderBoardUI)Board).Board.OperateSlotCnt;

    public static Node Build()
    {
        var stock = new WordSpiderHomeSlotUI();
        return stock.Assemble("WordSpider_HomeSlot", CardLook.EmptySlot()).Holding(stock.mCounter);
    }

    /// <summary>From the first stack to the last, in a stock of so many cards.</summary>
    public float GetSpread(int cardCnt) => CardDistance * Math.Max(CountDeals(cardCnt) - 1, 0);

    /// <summary>
    /// With 4 columns and 10 cards there are 3 stacks and a spread of 52: indices 9 to 6 lie at 26,
    /// 5 to 2 at 0, and the incomplete stack of 1 and 0 at -26. Direction swaps the sides.
    /// </summary>
    public override Vector2 GetCardLocalPos(int idx) =>
        new(Direction * (GetSpread(Slot.CardsCnt) / 2 - CardDistance * ((Slot.CardsCnt - 1 - idx) / DealSize)), 0);

    protected override void OnSetup() =>
        Listeners.OnSetting(SettingKey.cLeftHanded, () => ResetAllCardsPos(immediate: true));

    protected override void OnRefresh() => mCounter.Show(CountDeals(Slot.CardsCnt));

    protected override void LateUpdate()
    {
        mCounter.Node.Active = Cards is [.., { IsHeld: false }] && SettingManager.Instance.Get(SettingKey.cCardCounts);
        if (!mCounter.Node.Active)
            return;

        var edge = Cards[^1].Node.LocalPosition.X + Direction * (CardLook.cWidth / 2 - cCounterInset);
        mCounter.At(edge, cCounterHeight - CardLook.cHeight / 2);
    }

    /// <summary>
    /// Rounds up, so an incomplete deal counts: with 4 columns, 9 cards give 3, 8 give 2 and 0 give
    /// 0.
    /// </summary>
    private int CountDeals(int cardCnt) => (cardCnt + DealSize - 1) / DealSize;
}
