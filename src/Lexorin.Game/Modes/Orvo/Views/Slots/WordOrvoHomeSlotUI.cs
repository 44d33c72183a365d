/*
 * Shows the stock as a fan whose outer cards lean towards the side chosen by the left-handed
 * setting, and puts the redeal button beneath it. Card positions are worked out from the slot's
 * count on demand, while the counter follows the first card in each LateUpdate. A click on the
 * button goes through the free-redeal archive and then to the board model, whose display handler
 * animates the result.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>The stock: a fan of face-down cards with their count, over the button that deals the waste again.</summary>
public sealed class WordOrvoHomeSlotUI : WordGameSlotUI
{
    public const float cFanWidth = cMaxCardsIdx * CardDistance;

    private const int cMaxCardsIdx = 11;
    private const float CardDistance = 12;
    private const float cCounterInset = 22;
    private const float cCounterHeight = 36;
    private const float cAdMarkDrop = 66;

    private readonly Image mIcon = Art.Icon("restart", 96);
    private readonly CountBadge mCounter = CountBadge.Build();
    private readonly AdButton mButton;

    private WordOrvoHomeSlotUI() => mButton = BuildButton();

    public override ESlotRole Role => ESlotRole.Stock;

    public override SlotInputStrategy Strategy { get; } = new StockInputStrategy();

    private static float FanDirection => SettingManager.Instance.Get(SettingKey.cLeftHanded) ? 1 : -1;

    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    public static Node Build()
    {
        var stock = new WordOrvoHomeSlotUI();
        return stock.Assemble("HomeSlot", stock.mButton).Holding(stock.mCounter);
    }

    /// <summary>
    /// The top card lies at 0 and each deeper one 12 further out, up to 11 steps. With 20 cards,
    /// idx 19 is at 0, idx 10 at 108, and idx 0 to 8 all share 132, so a large stock grows no wider
    /// than cFanWidth.
    /// </summary>
    public override Vector2 GetCardLocalPos(int idx) =>
        new(FanDirection * CardDistance * Math.Clamp(Slot.CardsCnt - 1 - idx, 0, cMaxCardsIdx), 0);

    /// <summary>
    /// The fan's direction comes from the setting, so cards already laid out keep their old side
    /// until their positions are reset.
    /// </summary>
    public void ApplyHandedness() => ResetAllCardsPos(immediate: true);

    protected override void OnSetup()
    {
        mButton.Init("洗牌", OnClickBtn, needReport: true);
        mButton.OnActiveGetter = () => Model.CanShuffle;
        RefreshAdLook();
        RefreshIcon();
        Listeners.On(EventID.TableThemeChanged, RefreshIcon);
        Listeners.OnSetting(SettingKey.cCanRedealCards, Refresh);
    }

    protected override void OnRefresh()
    {
        mCounter.Show(Slot.CardsCnt);
        mButton.Node.Active = SettingManager.Instance.Get(SettingKey.cCanRedealCards);
    }

    protected override void LateUpdate()
    {
        // The pattern fails on an empty stock too, so Cards[0] below is read only when there is a
        // card.
        mCounter.Node.Active = Cards is [{ IsHeld: false, IsFlying: false }, ..]
            && SettingManager.Instance.Get(SettingKey.cCardCounts);
        if (!mCounter.Node.Active)
            return;

        // Moves from the card's centre to its outer edge, less the inset, on whichever side the
        // fan spreads.
        var edge = Cards[0].Node.LocalPosition.X + FanDirection * (CardLook.cWidth / 2 - cCounterInset);
        mCounter.At(edge, cCounterHeight - CardLook.cHeight / 2);
    }

    /// <summary>
    /// Called from the constructor, after the field initialisers have run, so mIcon already exists.
    /// </summary>
    private AdButton BuildButton()
    {
        var adMark = Art.Disc(64, Palette.Green).Holding(Art.Icon("ad", 44, Palette.OnTable)).At(0, -cAdMarkDrop);
        var button = Buttons.Plain(CardLook.EmptySlot(), mIcon, adMark).Named("Btn_Shuffle").Fill();
        return button.Becomes(new AdButton
        {
            Btn = button, Ads = [adMark.Node], OnAdsRefresh = needAd => mIcon.At(0, needAd ? cAdMarkDrop / 2 : 0),
        });
    }

    private void OnClickBtn(bool isSkipAd)
    {
        // Only a click that skipped the ad uses up a free redeal, and tutorial levels use none.
        // The look is refreshed at once because this may have been the last free one.
        if (isSkipAd && !Board.Controller.IsTutorialLevel)
        {
            Archives.Level.RecordFreeShuffleCountUsed();
            RefreshAdLook();
        }

        Model.Shuffle();
    }

    private void RefreshAdLook() =>
        mButton.SetNeedAd(!Board.Controller.IsTutorialLevel && Archives.Level.CurLevelFreeShuffleCount <= 0);

    private void RefreshIcon() => mIcon.Color = GameplayManager.Instance.Theme.Table.Config.ShuffleIconColor;
}
