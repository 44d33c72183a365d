/*
 * Adds the level's date to the common pause page and, on leaving, returns the player to the
 * calendar at that day.
 */
namespace Lexorin.Game.Meta;

/// <summary>The pause of a daily level: start it again, or go back to the calendar.</summary>
public sealed class DailyPausePage(LevelPausePage.Controls controls, Label date) : LevelPausePage(controls)
{
    public Label TxtDate => date;

    /// <summary>
    /// Read from the running level's controller on each use, so it needs a level in play.
    /// </summary>
    private static DateTime LevelDate => GameplayUtils.ToDateTime(GameplayManager.Instance.Controller.Date);

    public static Node Build() => Drawer(
            Text.Title("ui_daily_title"),
            Stack.Row(Space.S,
                Art.Icon("calendar", 52, Palette.QuietInk), Text.Heading().Quiet().Named("TxtDate").As(out var date)),
            out var controls)
        .With(new DailyPausePage(controls, date));

    protected override void OnOpen(object?[] args) => TxtDate.Text = Utils.DateTimeStr(LevelDate, "M");

    protected override void Leave()
    {
        // Taken before ExitLevel, since the date comes from the level that is about to end.
        var day = LevelDate;
        GameplayManager.Instance.ExitLevel();
        DailyCalendarPage.Show(nameof(DailyPausePage), day, DailyCalendarPage.From.Exit);
    }
}
