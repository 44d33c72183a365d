/*
 * Builds the settings hub, a scrolling screen of tiles, game rows and contact rows. Entries either
 * open another page through Show or act directly, such as sharing, rating or restoring purchases.
 * Build hands the nodes that change later to the constructor, OnOpen sets them for the current
 * player, and two event listeners refresh the shop clip and the themes button.
 */
namespace Lexorin.Game.UI;

/// <summary>The hub from which every other settings page is reached.</summary>
public sealed class SettingBasePage(ClipPlayer shop, Image themeButtonBg, Node developerRow, Node restoreRow) : PageBase
{
    private const float cTileHeight = 290;
    private const float cTileArtY = 36;

    /// <summary>
    /// RefreshShop appends "_idle" to this name, so the clip needs four animations: "shop", "ads",
    /// "shop_idle" and "ads_idle".
    /// </summary>
    private static string ShopAnimation => Archives.Charge.IsAdsRemoverActive ? "shop" : "ads";

    public static Node Build()
    {
        var shop = ClipPlayer.Create("sp_shop_button");
        var tiles = Stack.Row(Space.M,
            Tile("Btn_Shop", "ui_hub_shop", shop).OnClick(() => Show(ResName.ShopPage, EBgAnimStyle.Normal)),
            Tile("Btn_Themes", "ui_hub_themes", CardFan()).OnClick(() => Show(ResName.ThemesPage)).As(out var themes),
            Tile("Btn_Stats", "ui_hub_statistics", Art.Picture("trophy", 160, 160))
                .OnClick(() => Show(ResName.StatsPage, EBgAnimStyle.Normal)));
        var root = Sheet.Screen(
            Sheet.TitleBar(Text.Title("ui_hub_title"), out var back),
            Scroller.Column(Space.M, tiles, GameRows(), ContactRows(out var developer, out var restore)));

        // The path relies on the name "Tint" that Tile gives its picture; if either changes alone,
        // Build fails here.
        var page = new SettingBasePage(shop, themes.Node.Find("Face/Tint")!.Require<Image>(), developer, restore);
        back.OnClick(() => page.ClosePage(PageDirection.Bottom));
        return root.With(page);
    }

    protected override void OnRegisterEvent()
    {
        Listeners.On(EventID.GlobalThemeChanged, RefreshThemeButton);
        Listeners.On(EventID.AdsRemoverRefresh, RefreshShop);
    }

    protected override void OnOpen(object?[] args)
    {
        // Both rows are built for every player and only shown or hidden here, so a change of
        // account or of the right to restore appears at the next opening.
        developerRow.Active = AccountManager.Instance.GmUser;
        restoreRow.Active = ChargeManager.Instance.IsCanRestore;
        // The opening animation hands over to the looping idle one when it ends. RefreshShop reads
        // ShopAnimation afresh, so a change of the ads remover during the opening animation is
        // taken into account.
        shop.Play(ShopAnimation, onComplete: () => RefreshShop());
        RefreshThemeButton();
    }

    private static StackLayout GameRows() => Rows.Group(
        Rows.Link("settings", "ui_hub_options").Named("Btn_Setting").OnClick(() => Show(ResName.SettingPage)),
        Reported("Btn_Language", "globe", "ui_hub_language", "语言", () => Show(ResName.LanguageSelectPage)),
        Reported("Btn_TextSize", "text_size", "ui_hub_text_size", "文本字号", () => Show(ResName.TextSizePage)));

    /// <summary>
    /// The out nodes are the rows whose visibility OnOpen decides.
    /// </summary>
    private static StackLayout ContactRows(out Node developer, out Node restore) => Rows.Group(
        Reported("Btn_Share", "share", "ui_hub_share", "分享", Interface.ShareAction),
        Reported("Btn_Rate", "star", "ui_hub_rate", "点评", Interface.RateApp),
        Reported("Btn_Feedback", "mail", "ui_hub_feedback", "反馈", () => SupportMail.Contact("Hello,Lexorin!")),
        Rows.Link("refresh", "ui_hub_restore").Named("Btn_Restore").OnClick(RestorePurchases).AsNode(out restore),
        Reported("Btn_About", "info", "ui_hub_about", "关于", () => Show(ResName.AboutGamePage)),
        Rows.Link("bug", "ui_hub_developer").Named("Btn_GM").OnClick(ShowDeveloperPage).AsNode(out developer));

    /// <summary>
    /// Both handlers hang on the same click, the report being added before the action.
    /// </summary>
    private static Button Reported(string name, string icon, string key, string report, Action action) =>
        Rows.Link(icon, key).Named(name).OnClick(() => DataReport.ReportSettingClick(report)).OnClick(action);

    /// <summary>
    /// The "Tint" picture is built without a sprite; in this class only the themes tile's is given
    /// one, by RefreshThemeButton.
    /// </summary>
    private static Button Tile(string name, string key, IElement art) => Buttons.Plain(
            Art.Box(Shapes.Paper).Fill(),
            Art.Picture(null, 0, 0).Named("Tint").Fill(),
            art.At(0, cTileArtY),
            Text.Body(key).Heavy().OneLine().AlongBottom(64, Space.M, Space.S))
        .Named(name).Tall(cTileHeight).Flexible();

    private static Node CardFan() => new("Cards",
        Art.Picture("t_card_back_2", 102, 136).At(-48, -6).Turned(16),
        Art.Picture("t_card_back_1", 102, 136).At(48, -6).Turned(-16),
        Art.Picture("t_card_back_0", 108, 144).At(0, 4));

    private static void Show(string pageName, EBgAnimStyle style = EBgAnimStyle.NoBg) =>
        PageControl.Instance.OpenPage(pageName, UILayer.UI, PageDirection.Bottom, style);

    private static void ShowDeveloperPage()
    {
        // The row's visibility dates from the opening of the page, so the right is checked again
        // at the tap.
        if (AccountManager.Instance.GmUser)
            Show(ResName.GMSettingPage);
    }

    private static void RestorePurchases()
    {
        ChargeManager.Instance.RestorePurchases();
        DataReport.KeyButtonClick("恢复购买点击");
    }

    private void RefreshShop() => shop.Play(ShopAnimation + "_idle", loop: true);

    private void RefreshThemeButton()
    {
        var festival = FestivalMgr.Instance.GetCurFestivalThemeIndex();
        // A festival index that has no configuration leaves the button with the look it already
        // has.
        if (!GameplayManager.Instance.Theme.Global.TryGetConfig(festival, out var look))
            return;

        UIUtils.SetSprite(themeButtonBg, look.Setting.SettingBaseThemeButtonBg);
        themeButtonBg.Color = look.Setting.SettingBaseThemeButtonColor;
    }
}
