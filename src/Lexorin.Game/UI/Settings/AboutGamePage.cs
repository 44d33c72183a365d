/*
 * Builds the about screen from a logo, the game's name, a version label and a group of link rows.
 * Build creates the page object first, so that the back button and the backdrop can both call its
 * Leave, and attaches it to the finished root at the end.
 */
namespace Lexorin.Game.UI;

/// <summary>The game's version, and the links to its makers' pages.</summary>
public sealed class AboutGamePage : PageBase
{
    public static Node Build()
    {
        var page = new AboutGamePage();
        var identity = Stack.Centered(Space.XS,
            Art.Picture("logo"),
            Text.Hero().Saying(LoadingScreen.cGameName),
            VersionLabel().OnTable().Named("Txt_Version"));
        var links = Rows.Group(
            Link("Btn_More", "cards", "ui_more_games", "更多", ""),
            Link("Btn_Privacy", "shield", "ui_privacy_policy", "Privacy", BuildSettings.Current.PrivacyPolicyUrl),
            Link("Btn_Terms", "document", "ui_terms_of_use", "Terms", BuildSettings.Current.TermsOfUseUrl));

        var title = Sheet.TitleBar(Text.Title("ui_hub_about"), out var back);
        back.OnClick(page.Leave);
        var root = Sheet.Screen(title,
            Stack.Column(0, Stack.Spring(), identity, Stack.Gap(2 * Space.XL), links, Stack.Spring(1.6f)).Fill());
        // The backdrop is looked up by its path, so renaming that node makes Build fail here.
        root.Find($"{cRootName}/Backdrop")!.Add(new Button()).OnClick(page.Leave);
        return root.With(page);
    }

    // A player who has never reached the server has no code yet.
    private static Label VersionLabel() => AccountManager.Instance.InviteCode is { Length: > 0 } code
        ? Text.Caption("ui_version_info", BuildSettings.AppVersion, code)
        : Text.Caption().Saying("V" + BuildSettings.AppVersion);

    private static Button Link(string name, string icon, string key, string report, string address) =>
        Rows.Link(icon, key).Named(name).OnClick(() =>
        {
            DataReport.ReportSettingClick(report);
            // The title is translated at the tap, not when the row is built, so it follows the
            // language in use at that moment.
            PageControl.Instance.Open(ResName.YRA8Page, PageDirection.Bottom, UIUtils.Lang(key), address);
        });

    private void Leave() => ClosePage(PageDirection.Bottom);
}
