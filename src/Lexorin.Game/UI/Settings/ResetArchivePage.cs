/*
 * Builds a confirmation dialog that clears the saved data of one or several level modes. OnOpen
 * turns the arguments into modes and a callback and binds them to the reset button, while the
 * close button and the veil only leave.
 */
namespace Lexorin.Game.UI;

/// <summary>
/// Asks before statistics are cleared. Its arguments: true for the main modes or false for the daily one, and what to
/// run once they are cleared.
/// </summary>
public sealed class ResetArchivePage(Label explanation, Button reset) : PageBase
{
    public static Node Build()
    {
        var root = Sheet.Dialog(
            Sheet.Header(Text.Title("ui_reset_archive_title"), out var close),
            Text.Body().Quiet().As(out var explanation),
            Stack.Gap(Space.XS),
            Buttons.Danger("ui_reset_archive_confirm", "trash").Named("Btn_Reset").As(out var reset))
            .TappableVeil(out var veil);

        var page = new ResetArchivePage(explanation, reset);
        close.OnClick(page.Leave);
        veil.OnClick(page.Leave);
        return root.With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        // The first argument has to be a bool; a missing, null or other value throws here.
        var isMain = (bool)args[0]!;
        UIUtils.Lang(explanation, isMain ? "ui_reset_archive_main" : "ui_reset_archive_daily");
        LevelMode[] modes = isMain ? [LevelMode.Easy, LevelMode.Normal, LevelMode.Hard] : [LevelMode.Daily];
        // A second argument that is absent or not an Action becomes null, and Reset then skips it.
        reset.OnClick(() => Reset(modes, args.ElementAtOrDefault(1) as Action));
    }

    private void Reset(LevelMode[] modes, Action? done)
    {
        foreach (var mode in modes)
        {
            Archives.User.CleanLevelData(mode);
            Interface.ReportUserData(false, mode);
        }
        // Runs after all the listed modes are cleared and before the page closes.
        done?.Invoke();
        Leave();
    }

    private void Leave() => ClosePage(PageDirection.Bottom);
}
