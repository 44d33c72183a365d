/*
 * Shows the server's latest version in a dialog and closes the same way from either button. Build
 * makes the nodes and hands the page its two buttons, and OnInit attaches the click handlers.
 * OnOpen keeps the caller's action until Dismiss passes it to ClosePage.
 */
namespace Lexorin.Game.Account;

/// <summary>Says that a newer version is out, and leads to it. Its argument is what to do once it is gone.</summary>
public sealed class NewVersionPage : PageBase
{
    private Action? mOnClosed;

    public required Button Btn_Update { get; init; }
    public required Button Btn_Close { get; init; }

    private static InnerGameSetting Settings => AccountManager.Instance.GameSettingsInfo.GameSetting;

    public static Node Build() => Sheet.Dialog(
            Buttons.Close().As(out var close),
            Art.Picture("logo", 560, 296).Holding(Effects.Twinkle().Fill()),
            Text.Title("ui_new_version_title"),
            Text.Body("ui_new_version_text", Settings.latestVersion).Quiet(),
            Stack.Gap(0),
            Buttons.Primary("ui_new_version_update", "download").Named("Btn_Update").As(out var update))
        .With(new NewVersionPage { Btn_Update = update, Btn_Close = close });

    protected override void OnInit()
    {
        Btn_Update.Clicked += () => Interface.UpdateApp(Settings.appBundleID);
        Btn_Update.Clicked += Dismiss;
        Btn_Close.Clicked += Dismiss;
    }

    /// <summary>
    /// With no argument, or one that is not an Action, this is null and Dismiss has nothing to pass
    /// on.
    /// </summary>
    protected override void OnOpen(object?[] args) => mOnClosed = args.FirstOrDefault() as Action;

    private void Dismiss() => ClosePage(PageDirection.Bottom, call: mOnClosed);
}
