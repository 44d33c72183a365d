/*
 * Shows the offer and routes the player's choice. Open packs the type and the callback into Args,
 * and OnOpen stores them before anything else, because Offer, IsFree and the refresh methods read
 * mArgs. The player can then use an item, buy a pack, replay the level or, where the offer allows
 * it, close the page. RefreshAdBtn works out from the held hints whether a use takes an ad, and
 * OnADBtnRefresh, hooked to the button, brings the caption and the badge in line.
 */
namespace Lexorin.Game.Level;

/// <summary>
/// Offers one magic item in a level: one that is held, one for an ad, or one of a bought pack. Spending the item, and
/// what it does, is the opener's business.
/// </summary>
public sealed class WordGameMagicPage : PageBase
{
    /// <summary>
    /// Stands in until the first OnOpen, so that Offer can be read without a null check.
    /// </summary>
    private Args mArgs = new(EType.None, null);

    public enum EType
    {
        None = 0,
        MagicHint = 1,
        NoValidMove = 2,
        TooHardToFind = 3,
        NoMoves = 4,
        UnlockSlot = 5,
    }

    /// <summary><paramref name="OnUse"/> gets true when no ad was played for this use.</summary>
    public sealed record Args(EType Type, Action<bool>? OnUse);

    public required ClipPlayer Sp { get; init; }
    public required AdButton Btn_UseMagic { get; init; }
    public required ChargeButton Btn_Charge { get; init; }
    public required Label Txt_BuyCnt { get; init; }
    public required Button Btn_Replay { get; init; }
    public required Button Btn_Close { get; init; }
    public required Node Go_Cnt { get; init; }
    public required Label Txt_LeftMagic { get; init; }
    public required Label Txt_ADButton { get; init; }
    public required Label Txt_Title { get; init; }
    public required Label Txt_Des { get; init; }

    /// <summary>
    /// Looked up afresh at each read, so it follows mArgs when the page opens with another type.
    /// </summary>
    private MagicOffer Offer => MagicOffer.Of(mArgs.Type);

    /// <summary>The way out of the player's very first dead end costs nothing.</summary>
    private bool IsFree => Offer.IsDeadLock && !Archives.User.IsUseFreeHintInDeadLock;

    /// <summary>The parts of the picture that show the backs of cards, which wear the player's back.</summary>
    private static readonly string[] sCardBacks = ["left", "right", "back"];

    public static void Open(EType type, Action<bool>? onUse) => PageControl.Instance.OpenPage(
        ResName.WordGameMagicPage, UILayer.UI, PageDirection.Top, immediately: true, args: [new Args(type, onUse)]);

    /// <summary>
    /// Arguments are evaluated from top to bottom, so each out variable is set by the time With
    /// hands them to the page's required members.
    /// </summary>
    public static Node Build() => Sheet.Dialog(
            Sheet.Header(Text.Title().Named("Txt_Title").As(out var title), out var close),
            BuildStage(out var clip),
            Text.Body().Quiet().Named("Txt_Des").As(out var description),
            Stack.Gap(0),
            BuildUseButton(out var caption, out var badge, out var held).Named("Btn_UseMagic").As(out var use),
            BuildChargeButton(out var count).Named("Btn_Charge").As(out var charge),
            Buttons.Quiet("ui_replay").Named("Btn_Replay").As(out var replay))
        .With(new WordGameMagicPage
        {
            Sp = clip, Btn_UseMagic = use, Btn_Charge = charge, Txt_BuyCnt = count, Btn_Replay = replay,
            Btn_Close = close, Go_Cnt = badge, Txt_LeftMagic = held, Txt_ADButton = caption, Txt_Title = title,
            Txt_Des = description,
        });

    protected override void OnInit()
    {
        // Handlers are hooked here and not in OnOpen, where += would add one more each time the
        // same page opened.
        Btn_UseMagic.OnAdsRefresh = OnADBtnRefresh;
        Btn_Replay.Clicked += OnClickReplay;
        Btn_Close.Clicked += () => ClosePage(PageDirection.Bottom);
    }

    protected override void OnOpen(object?[] args)
    {
        mArgs = (Args)args[0]!;
        Btn_UseMagic.Init(Offer.AdScene, OnClickUseMagic, needReport: true);
        // Each name must be a part of the clip that carries an Image. Setting them at each opening
        // picks up a card back changed since the last one.
        foreach (var part in sCardBacks)
            UIUtils.SetSprite(Sp.Part(part).Require<Image>(), CardLook.Back.CardBackResName);
        Sp.Play(Offer.Animation);
        RefreshTexts();
        Btn_Replay.Node.Active = Offer.CanReplay;
        Btn_Close.Node.Active = Offer.CanClose;
        RefreshChargeBtn();
        RefreshAdBtn();
    }

    private static Image BuildStage(out ClipPlayer clip)
    {
        var table = new Shape { Radius = Shapes.cCardRadius, Fill = Palette.TableLight, FillBottom = Palette.Table };
        clip = ClipPlayer.Create("sp_magic_offer");
        return Art.Box(table, clip, Effects.Twinkle(4).Sized(640, 280)).Tall(380).Clipping(Shapes.cCardRadius);
    }

    private static AdButton BuildUseButton(out Label caption, out Node badge, out Label held)
    {
        // The badge is built first because the button wears it below. Its label is handed out
        // separately, so that OnADBtnRefresh can rewrite the count without rebuilding the badge.
        badge = Stack.Row(0, Text.Caption().Heavy().Tinted(Palette.OnTable).As(out held))
            .Padded(new Insets(20, 0)).Tall(60).On(Shapes.GreenFill).Named("Go_Cnt")
            .AnchoredTo(Anchor.TopRight, -40, -12).Node;
        var button = Buttons.Pill(ButtonStyle.Amber, Stack.Row(Space.M,
            Art.Icon("ad", 68, Palette.AmberInk).AsNode(out var ad),
            Art.Icon("magic", 68, Palette.AmberInk).AsNode(out var wand),
            Text.Title().OfSize(56).Tinted(Palette.AmberInk).OneLine(600).As(out caption)));
        return button.Tall(148).Wearing(badge).Becomes(new AdButton { Btn = button, Ads = [ad], NoAds = [wand] });
    }

    /// <summary>
    /// The price label goes to the ChargeButton, while the count label goes out to the page, which
    /// fills it in RefreshChargeBtn.
    /// </summary>
    private static ChargeButton BuildChargeButton(out Label count) => Buttons.Pill(ButtonStyle.Green,
            Stack.Row(Space.S,
                Art.Icon("magic", 60, Palette.OnTable),
                Text.Heading().OnTable().Aligned(Anchor.Left).OneLine().Flexible().Tall(80).As(out count),
                Text.Heading().OnTable().OneLine(260).As(out var price)).Fill(new Insets(Space.L, 0)))
        .As(out var button)
        .Becomes(new ChargeButton { Btn = button, Txt_Price = price });

    private void RefreshTexts()
    {
        // A type without a prefix has no texts of its own, so the labels stay as they were.
        if (Offer.KeyPrefix is not { } key)
            return;

        var moves = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.AdMovesRewardCnt;
        // The prefix ends in an underscore, so NoValidMove reads ui_deadlockpage_novalidmove_title
        // and, for the description, ui_deadlockpage_novalidmove_des.
        UIUtils.Lang(Txt_Title, $"{key}title");
        UIUtils.Lang(Txt_Des, $"{key}des", moves);
        // Only this offer writes the gain into the picture; a setting of 5 shows as +5.
        if (mArgs.Type == EType.NoMoves)
            Text.Hero().Saying($"+{moves}").Under(Sp.Part("gain"));
    }

    private void RefreshChargeBtn()
    {
        Btn_Charge.Node.Active = ChargeManager.Instance.IsChargeUser;
        // Reported only when the player can see the purchase button, so hidden offers do not count
        // as shown.
        if (Btn_Charge.Node.Active)
            DataReport.ReportPurchasePageArise(Offer.PurchaseScene);

        var pack = AccountManager.Instance.GameSettingsInfo.ShopSetting.MagicPropIAPCfg;
        UIUtils.Lang(Txt_BuyCnt, "ui_claim_x", pack.MagicCnt);
        Btn_Charge.Init(
            ChargeManager.Instance.Shop.GetGoods(pack), Offer.PurchaseScene, () => OnBought(pack.MagicCnt));
    }

    /// <summary>
    /// An ad is needed only when no item is held and the free way out does not apply. Holding 0 on
    /// a second dead end, with the free hint used, takes an ad; holding 2 does not.
    /// </summary>
    private void RefreshAdBtn() => Btn_UseMagic.SetNeedAd(Archives.User.FreeHintItemCnt <= 0 && !IsFree);

    private void OnADBtnRefresh(bool isNeedAd)
    {
        Txt_LeftMagic.Text = $"{Archives.User.FreeHintItemCnt}";
        // The badge stays hidden when an ad is due and also when the dead end is free, even if
        // items are held.
        Go_Cnt.Active = !isNeedAd && !IsFree;
        UIUtils.Lang(Txt_ADButton, isNeedAd ? "ui_claim_and_use" : "ui_use_magic");
    }

    private void OnClickUseMagic(bool isSkipAd)
    {
        // After an ad the reward is added to the held items before the use, so the opener can
        // spend it like any other: a count of 0 goes to 1 first, and back to 0 if the opener takes
        // one.
        if (!isSkipAd)
        {
            ShopModule.GrantHints(1, "激励广告获取");
            EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        }

        OnDirectUseMagic(isSkipAd);

        // The use may have spent the last item, and the next one takes an ad.
        RefreshAdBtn();
        ClosePage(PageDirection.None);
    }

    /// <summary>
    /// Buying implies using: the reward page gets a callback that uses an item with isSkipAd true.
    /// The opener's action is read from mArgs when that callback runs, not at the purchase, so
    /// mArgs has to stay unchanged until then.
    /// </summary>
    private void OnBought(int count)
    {
        ClosePage(PageDirection.None);
        PageControl.Instance.OpenPage(ResName.ShopRewardPage, UILayer.UI, PageDirection.None, immediately: true,
            args: [new ShopRewardPage.Args(count, () => OnDirectUseMagic(isSkipAd: true))]);
    }

    /// <summary>
    /// With no OnUse given, the choice has no effect in the level.
    /// </summary>
    private void OnDirectUseMagic(bool isSkipAd) => mArgs.OnUse?.Invoke(isSkipAd);

    private void OnClickReplay()
    {
        // The page goes before the restart is attempted. If no new deal can be had, RestartGame
        // leaves the player in the current level with the page closed.
        ClosePage(PageDirection.None);
        GameplayManager.Instance.RestartGame();
    }
}
