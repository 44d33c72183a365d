/*
 * Builds a dialog whose main button requests the ad tracking setting, and whose close button and
 * veil just close it. Both ways end in ClosePage, and OnClose then runs the callback stored by
 * OnOpen.
 */
namespace Lexorin.Game.Platform;

/// <summary>
/// Explains the consent to ad tracking. Its argument runs when the page closes, however that happens.
/// </summary>
public sealed class ATTPage : PageBase
{
    private Action? mCb;

    public static Node Build()
    {
        var page = new ATTPage();
        return Sheet.Dialog(
                Buttons.Close().Named("BtnClose").OnClick(page.OnClickClose),
                Stack.Row(0, Art.Disc(220, Palette.Green).Holding(Art.Icon("shield", 130, Palette.OnTable))),
                Text.Title("ui_att_title"),
                Text.Body("ui_att_text").Quiet(),
                Stack.Gap(Space.XS),
                Buttons.Primary("ui_att_go").Named("BtnGo").OnClick(page.OnClickGo))
            .TappableVeil(out var veil).Set(_ => veil.OnClick(page.OnClickClose))
            .With(page);
    }

    /// <summary>
    /// An argument that is missing or not an Action leaves mCb null, and closing then calls
    /// nothing.
    /// </summary>
    protected override void OnOpen(object?[] args) => mCb = args.FirstOrDefault() as Action;

    protected override void OnClose() => mCb?.Invoke();

    private void OnClickGo()
    {
        // Comes before closing, so the callback runs after the setting was requested.
        Interface.OpenADTrackSetting();
        ClosePage(PageDirection.None);
    }

    private void OnClickClose() => ClosePage(PageDirection.Bottom);
}
