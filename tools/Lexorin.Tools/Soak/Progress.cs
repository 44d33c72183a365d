/*
 * Flattens the player's global archives into a table of named numbers, so that two moments can be
 * compared without knowing what each number means. Now fills the table, and MustKeep, called on
 * the later snapshot with the earlier one, throws at the first figure that has dropped. Watchdog
 * holds the latest snapshot and passes it in at each check.
 */
namespace Lexorin.Tools.Soak;

/// <summary>Everything that a player has earned for good, as figures that may only grow.</summary>
public sealed class Progress
{
    private readonly Dictionary<string, long> mFigures = [];

    private Progress() { }

    /// <summary>The lifetime wins of all modes.</summary>
    public int Wins { get; } = Archives.User.TotalWinRecord;

    /// <summary>The progress of the current run's player.</summary>
    public static Progress Now()
    {
        var (user, themes) = (Archives.User, Archives.Theme.Data);
        var progress = new Progress();
        var figures = progress.mFigures;
        foreach (var mode in Enum.GetValues<LevelMode>())
            figures[$"{mode} wins"] = user.GetWinRecord(mode);
        figures["score"] = user.Score;
        figures["unlocked modes"] =
            Enum.GetValues<LevelMode>().Count(user.IsLevelUnlock) + (user.IsDailyUnlock ? 1 : 0);
        figures["lessons"] = user.Data.Tutorials.Count;
        figures["daily stars"] = Archives.Daily.Data.AllMonths().Sum(month => month.Record.TotalStar);
        figures["jigsaw pieces"] =
            Enumerable.Range(0, Archives.Jigsaw.Data.Periods.Count).Sum(Archives.Jigsaw.GetCompleteCount);
        figures["medals"] = Archives.Mission.Data.Missions.Sum(mission => mission.CompletedTime.Count);
        figures["themes"] =
            themes.UnlockFrontThemes.Count + themes.UnlockBackThemes.Count + themes.UnlockTableThemes.Count;
        figures["purchases"] = Archives.Charge.Data.ChargeCnt;
        // As 1 or 0, a lost flag counts as a drop like any other.
        figures["ads removers"] = Archives.Charge.Data.AdsRemover.IsActive ? 1 : 0;
        return progress;
    }

    /// <exception cref="SoakFailure">A figure is lower than it was.</exception>
    public void MustKeep(Progress earlier)
    {
        // Now writes the same names each time, so the lookup finds every earlier one. An equal
        // figure passes: 5 after 5 is fine, 4 after 5 throws.
        foreach (var (name, before) in earlier.mFigures)
        {
            if (mFigures[name] < before)
                throw new SoakFailure($"Progress went backwards: {name}, from {before} to {mFigures[name]}.");
        }
    }
}
