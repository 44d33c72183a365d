namespace Lexorin.Game.Platform;

/// <summary>
/// Shows an address inside a page. The game has no browser in it: the maker's own pages ship with the game as texts,
/// and any other address is handed to the system's browser.
/// </summary>
public sealed class WebView : Component
{
    private const float cFadeSeconds = 0.4f;
    private const float cIconDisc = 96;

    /// <summary>An empty column, as high as what is loaded into it.</summary>
    public static WebView Build() => Stack.Column(Space.M).Named(nameof(WebView)).Faded(0).Becomes(new WebView());

    public void Show() => Node.TweenAlpha(1, cFadeSeconds);

    public void Hide() => Node.TweenAlpha(0, cFadeSeconds);

    public void Load(string address)
    {
        Node.DestroyChildren();
        Node.Holding(OwnPage(address) ?? Handover(address));
    }

    private static IElement[]? OwnPage(string address)
    {
        var settings = BuildSettings.Current;
        if (address == settings.PrivacyPolicyUrl)
        {
            return Document("privacy_shield",
                ("web_privacy_local_", "lock"), ("web_privacy_server_", "cloud"), ("web_privacy_ads_", "shield"));
        }

        if (address == settings.TermsOfUseUrl)
        {
            return Document("terms_seal",
                ("web_terms_free_", "gift"), ("web_terms_fair_", "users"), ("web_terms_asis_", "document"));
        }

        return address == settings.MoreGamesUrl
            ? Document("logo", ("web_games_", "puzzle"),
                ("web_games_sort_", "cards"), ("web_games_columns_", "copy"), ("web_games_piles_", "hand"))
            : null;
    }

    /// <summary>A drawing at the head, then the sections with a line between each two.</summary>
    private static IElement[] Document(string picture, params (string Prefix, string Icon)[] sections) =>
    [
        Art.Picture(picture),
        .. sections.SelectMany((section, index) =>
            index == 0 ? [Section(section)] : new IElement[] { Rows.Divider(), Section(section) }),
    ];

    private static IElement Section((string Prefix, string Icon) section) => Stack.Row(Space.M,
            Art.Disc(cIconDisc, Palette.Green.WithAlpha(0.14f)).Holding(Art.Icon(section.Icon, 56, Palette.Green))
                .Pin(Anchor.TopLeft),
            Stack.Column(Space.XS,
                Text.Heading($"{section.Prefix}heading").Aligned(Anchor.Left),
                Text.Body($"{section.Prefix}text").Quiet().Aligned(Anchor.Left)).Flexible())
        .Aligning(across: EAlign.Start).Padded(new Insets(0, Space.S));

    private IElement[] Handover(string address) =>
    [
        Art.Picture("empty_search"),
        Text.Body(Interface.OpenBrowser(address) ? "web_opened" : "web_not_opened").Quiet(),
        Buttons.Go("web_open_again", "globe").Named("Btn_Open").OnClick(() => Load(address)),
    ];
}
