/*
 * Lies over a shut pile as one large button. Offer wires the click and keeps the icon in step with
 * the player's items and purchases, and a click ends that upkeep and hands the opening action to
 * the gameplay manager. The pile calls PlayOpen afterwards to send a spark, roll the glass up and
 * report back. Flash only draws attention to the lid and changes no state.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>
/// Covers the shut fourth pile and offers to open it: for a magic item, or else for an ad, or through the magic page
/// for a player who has paid before.
/// </summary>
public sealed class PileLid : Component
{
    public const string cAdSlotFlowEffect = "ef_targetslot_light";
    public const string cOpenEffect = "ef_targetslot_activate";

    private const string cScene = "广告插槽hint";
    private const int cEffectTime = 2000;
    private const float ADIconScaleDuration = 0.3f;
    private const float ADBGHeightDuration = 0.4f;
    private const float cFlashTime = 0.45f;
    private const float cInset = 14;

    private readonly Subscriptions mListeners = new();

    public required AdButton AD_Btn { get; init; }

    public required Image Img_ADIcon { get; init; }

    public required Node Tf_ADIcon { get; init; }

    public required Node Rt_ADBG { get; init; }

    public required Node Tf_ADBGIcon { get; init; }

    public static PileLid Build()
    {
        var glass = new Shape
        {
            Radius = 18, Fill = Palette.Green.WithAlpha(0.4f), FillBottom = Palette.Green.WithAlpha(0.12f),
        };
        // An inset of 14 on both sides takes 28 off the card's width and height. The glass hangs
        // from the top, where RollUp shrinks its height to zero.
        var cover = Art.Box(glass).Sized(CardLook.Size - new Vector2(2 * cInset)).Pin(Anchor.Top, 0, -cInset);
        var plus = Art.Icon("plus", 76, Palette.OnTable).At(0, 58);
        var icon = Art.Picture(null, 64, 64).Named("Img_ADIcon");
        var badge = Art.Disc(104, Palette.Green).At(0, -52).Holding(icon);
        var button = Buttons.Plain(cover, plus, badge).Named("Btn_OpenPile").Fill();
        return button.Becomes(new PileLid
        {
            AD_Btn = button.Becomes(new AdButton { Btn = button }),
            Img_ADIcon = icon,
            Tf_ADIcon = badge.Node,
            Rt_ADBG = cover.Node,
            Tf_ADBGIcon = plus.Node,
        });
    }

    public static Node BuildFlash()
    {
        var glow = Art.Picture("card_glow").Tinted(Palette.AmberLight)
            .Sized(CardLook.Size + new Vector2(2 * CardLook.cHalo)).Faded(0);
        // Four yoyo legs run up, down, up, down, so the glow ends at zero alpha after 4 × 0.45 =
        // 1.8.
        glow.Node.TweenAlpha(1, cFlashTime).Eased(Ease.InOutSine).Looped(4, ELoop.Yoyo);
        var stars = Effects.Burst(radius: 130, count: 10);
        return new Node(cAdSlotFlowEffect, glow, stars);
    }

    public static Node BuildOpenEffect() => new Node(
        cOpenEffect, Effects.Shockwave(560, Palette.Glow), Effects.Burst(260, 24), Effects.ConfettiPop(24))
        .Sorted(UILayer.UI, 2);

    /// <param name="open">Runs once the opening has been paid for.</param>
    public void Offer(Action open)
    {
        AD_Btn.Init(cScene, OnClickADBtn, needReport: true);
        // The events report later changes only, so the first look has to be set here.
        RefreshOffer();
        foreach (var id in (EventID[])[EventID.MagicItemRefresh, EventID.ChargeSuccess, EventID.AdsRemoverRefresh])
            mListeners.On(id, RefreshOffer);

        void OnClickADBtn(bool isSkipAd)
        {
            // Ends the refreshing before the item is used, so the item's own refresh event no
            // longer alters the button.
            mListeners.Clear();
            GameplayManager.Instance.UseMagicItem(isSkipAd, cScene, open);
        }

        // The page gets the same click handler, so both ways in end in the one UseMagicItem call.
        void OnChargeUserClickADBtn() => WordGameMagicPage.Open(WordGameMagicPage.EType.UnlockSlot, OnClickADBtn);

        void RefreshOffer()
        {
            // With an item, no ad is needed and the magic icon shows. Without one, a payer gets
            // the magic icon and the page as custom click, and others the ad icon. SetNeedAd looks
            // at the item alone, so it is true for a payer without one.
            var (hasItem, hasPaid) = (Archives.User.FreeHintItemCnt > 0, ChargeManager.Instance.IsChargeUser);
            AD_Btn.OnCustomADClick = hasPaid ? OnChargeUserClickADBtn : null;
            AD_Btn.SetNeedAd(!hasItem);
            UIUtils.SetSprite(Img_ADIcon, hasItem || hasPaid ? "t_icon_magic" : "t_icon_ad_white");
        }
    }

    public void Flash() => ParticleManager.Instance.Play(cAdSlotFlowEffect, cEffectTime, Node.Parent!);

    public void PlayOpen(Action onOpen) => CommonMagicUI.PlayOneShot(Node.Position, () => RollUp(onOpen), null);

    protected override void OnDestroy() => mListeners.Clear();

    private void RollUp(Action onOpen)
    {
        // The lid may be destroyed while the spark is still under way.
        if (IsDestroyed)
            return;

        Tf_ADBGIcon.Active = false;
        // The badge (0.3) and the glass (0.4) shrink together, so the burst and then onOpen follow
        // after 0.4.
        new Sequence()
            .Append(Tf_ADIcon.TweenScale(0, ADIconScaleDuration).Eased(Ease.InBack))
            .Join(Rt_ADBG.TweenSizeDelta(Rt_ADBG.SizeDelta.WithY(0), ADBGHeightDuration))
            .AppendCallback(() => ParticleManager.Instance.Play(cOpenEffect, cEffectTime, Node.Parent!))
            .OnComplete(onOpen)
            .BoundTo(this);
    }
}
