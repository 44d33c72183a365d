namespace Lexorin.Game.Platform;

/// <summary>
/// Shows an address inside a page. The game has no browser in it: the maker's own pages ship with the game as texts,
/// and any other address is handed to the system's browser.
/// </summary>
public sealed class WebView : Component
{
    private const float cFadeSeconds = 0.4f;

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
            return
            [
                Section("web_privacy_local_", "lock"),
                Section("web_privacy_server_", "cloud"),
                Section("web_privacy_ads_", "shield"),
            ];
        }

        if (address == settings.TermsOfUseUrl)
        {
            return
            [
                Section("web_terms_free_", "gift"),
                Section("web_terms_fair_", "users"),
                Section("web_terms_asis_", "document"),
            ];
        }

        return address == settings.MoreGamesUrl ? [Art.Picture("logo"), Section("web_games_", "puzzle")] : null;
    }

    private static IElement Section(string prefix, string icon) => Stack.Column(Space.S,
            Stack.Row(Space.S,
                Art.Icon(icon, 56, Palette.Green),
                Text.Heading($"{prefix}heading").Aligned(Anchor.Left).OneLine().Flexible().Tall(72)),
            Text.Body($"{prefix}text").Quiet().Aligned(Anchor.Left))
        .Padded(new Insets(0, Space.S));

    private IElement[] Handover(string address) =>
    [
        Art.Picture("empty_search"),
        Text.Body(Interface.OpenBrowser(address) ? "web_opened" : "web_not_opened").Quiet(),
        Buttons.Go("web_open_again", "globe").Named("Btn_Open").OnClick(() => Load(address)),
    ];
}
