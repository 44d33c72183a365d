/*
 * Builds the card of buttons and number fields that change the player's stored progress. Each
 * button's handler writes straight to the archives or to TaskMgr; only the level code goes to
 * LevelJump, which starts a level at once. Fields are bound to locals while the card is built, and
 * the handlers read them when pressed, so they use what is typed at that moment.
 */
namespace Lexorin.Game.Debugging;

/// <summary>The developer page's buttons that change the player's progress.</summary>
internal static class ProgressShortcuts
{
    private const int cLastPiece = 47;

    public static IElement Build() => Sheet.Card(Space.M,
        DevKit.Note("Progress"),
        WithNumber("InfDaily", "Month, 1 to 12", "Complete month", CompleteMonth),
        WithNumber("InfScore", "Points", "Add score", AddScore),
        WithNumber("Inf_FreeItemValue", "Hints", "Set hints", SetHints),
        Stack.Row(Space.S,
            DevKit.Field("Mode").Named("Inf_LevelMode").As(out var mode),
            DevKit.Field("Level").Named("Inf_LevelID").As(out var level),
            DevKit.Field("Seed").Named("Inf_RandomSeed").As(out var seed),
            DevKit.Action("Skip to level", () => SkipTo(mode.Number, level.Number, seed.Number ?? 0))),
        Stack.Row(Space.S,
            DevKit.Field("Paste a level code").Named("Inf_LevelCode").As(out var code),
            DevKit.Action("Jump to level", () => LevelJump.Start(code.Text))),
        DevKit.Actions(
            DevKit.Action("Unlock all levels", Archives.User.UnlockAllLevel),
            DevKit.Action("Complete jigsaw", CompleteJigsaw),
            DevKit.Action("Complete other jigsaws", CompleteOtherPeriods),
            DevKit.Action("Reset newbie tasks", () => TaskMgr.Instance.ResetNewBie()),
            DevKit.Action("Reset daily tasks", () => TaskMgr.Instance.ResetDaily()),
            DevKit.Action("Reset all and quit", ResetAll, ButtonStyle.Coral)));

    /// <summary>
    /// The As call assigns the field before the button's lambda captures it, so the field has to
    /// come first in the row.
    /// </summary>
    private static IElement WithNumber(string name, string hint, string caption, Action<int> use) => Stack.Row(Space.S,
        DevKit.Field(hint).Named(name).As(out var field),
        DevKit.Action(caption, () => field.WithNumber(use)));

    private static void CompleteMonth(int month)
    {
        // A month outside 1 to 12 is dropped without a toast. The year is the current one by the
        // local clock.
        if (month is >= 1 and <= 12)
            Archives.Daily.AlmostCompleteMonthChallenge(Runtime.Current.Clock.LocalNow.Year, month);
    }

    private static void AddScore(int score)
    {
        Archives.User.AddScore(score);
        DevKit.Toast($"add score {score}");
    }

    private static void SetHints(int count)
    {
        Archives.User.SetHintItem(count);
        // Pushed after the write, so that a listener which reads the count on this event finds the
        // new one.
        EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
    }

    private static void SkipTo(int? mode, int? level, int seed)
    {
        // Mode and level are both required, while a missing seed has already become 0 in Build.
        if (mode is null || level is null)
            return;
        // The record holds the last level won, so skipping to level 12 stores 11.
        Archives.User.SetWinRecord((LevelMode)mode, level.Value - 1);
        Archives.User.SetLevelSeed((LevelMode)mode, seed);
    }

    private static void CompleteJigsaw()
    {
        var period = Archives.Jigsaw.GetCurPeriod();
        // Piece 47 is set to false and pieces 0 to 46 to true, which leaves the current period one
        // piece short even if it was complete before.
        Archives.Jigsaw.SetCollected(period, cLastPiece, false);
        for (var piece = 0; piece < cLastPiece; piece++)
            Archives.Jigsaw.SetCollected(period, piece, true);
        DevKit.Toast("Jigsaw Activity Collected Successfully!");
    }

    private static void CompleteOtherPeriods()
    {
        var periods = Enumerable.Range(0, JigsawActivity.Instance.Settings.Periods.Count);
        foreach (var period in periods.Except([Archives.Jigsaw.GetCurPeriod()]))
            Archives.Jigsaw.SetCollected(period);
    }

    private static void ResetAll()
    {
        // Quitting comes last, after both the preferences and the archives are cleared.
        PlayerPrefsUtils.DeleteAll();
        AccountManager.Instance.ResetAllArchiveData();
        Runtime.Current.Host.Quit();
    }
}
