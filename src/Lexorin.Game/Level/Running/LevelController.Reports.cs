/*
 * Builds and sends the analytics events for a level's start, end and stuck moments. Each event
 * starts from CommonReport, which adds the seed, difficulty and level code to IdentityReport. The
 * values come from the archive's current level, so an event must be sent before the archive points
 * elsewhere.
 */
using System.Globalization;

namespace Lexorin.Game.Level;

// The level's analytics events.
public sealed partial class LevelController
{
    public const string cEndWon = "胜利";
    /// <summary>
    /// OverGame sends this as level_end_reason for a Lose and cEndRestarted for a Replay; an Exit
    /// sends no end.
    /// </summary>
    private const string cEndGivenUp = "跳过本关";
    private const string cEndRestarted = "重试本局";

    public void ReportLevelStart()
    {
        var report = CommonReport();
        // Resuming overwrites StartFrom with FromSnapShot, so a resumed level can no longer tell
        // how its run began and sends no "from".
        if (!IsFromSnapShot)
            report["from"] = StartFrom.ToString().ToLowerInvariant();
        if (LevelMode == LevelMode.Daily)
            report["challenge_streak"] = Archives.Daily.DailyStreak;
        Interface.CustomDataReport("level_start", report);
    }

    /// <summary>A level record reports its end once, whichever way it ends first.</summary>
    public void ReportLevelEnd(string reason)
    {
        if (LevelArchiveHandler is not { IsReportLevelEnd: false, Data.CurLevel: { } level } archive)
            return;

        // The flag also serves GiveUpOtherMainLevel, which takes a stored level that is flagged
        // and finished for a win, and otherwise for a loss.
        archive.RecordReportLevelEnd();
        Interface.CustomDataReport("level_end", new(CommonReport())
        {
            ["level_end_reason"] = reason,
            ["end_game_count"] = level.Report.Lose,
            ["replay_times"] = level.Report.Replay,
            ["level_hint_used"] = level.Report.MagicItemUsedCnt,
            ["level_hint_ads"] = level.Report.HintAds,
            ["level_undo_times"] = level.Report.UndoTimes,
            ["level_duration_single"] = level.UsedTime,
            ["level_duration"] = level.Report.Duration + level.UsedTime,
            ["level_shuffle_times"] = level.Report.ShuffleTimes,
            ["level_move_cnt"] = level.MoveCnt,
            ["level_magic_used"] = level.Report.MagicUsed,
            ["level_magic_ads"] = level.Report.MagicAds,
        });

        // Each drag is followed by a semicolon, so drags a and b are sent as "a;b;". Without a
        // list the field is left out.
        var extra = CommonReport();
        if (level.Report.InvalidDragKVPs is { } drags)
            extra["level_invalid_drag"] = string.Concat(drags.Select(drag => drag + ";"));
        Interface.CustomDataReport("level_end_extra", extra);
    }

    /// <summary>The player is stuck. The level goes on, so this can be reported many times.</summary>
    public void ReportLevelLose(string loseReason) =>
        Interface.CustomDataReport("level_lose", new(CommonReport()) { ["lose_reason"] = loseReason });

    /// <summary>What names the level in reports; also the analytics super properties during play.</summary>
    public Dictionary<string, object> IdentityReport() => new()
    {
        ["level_type"] = LevelMode.ToString(),
        ["level_id"] = GameplayManager.Instance.GetReportLevelID(),
        ["level_mode_id"] = GameplayManager.Instance.GetReportLevelModeID(),
    };

    /// <summary>
    /// Builds a new dictionary on each call, so callers can add their own fields to it. Missing
    /// level data leaves out the seed and difficulty, and the level code is then an empty string.
    /// </summary>
    private Dictionary<string, object> CommonReport()
    {
        var report = IdentityReport();
        if (LevelData is { } levelData)
            report["level_seed"] = levelData.Seed;
        if (LevelData?.Getter_DifficultyType is { Length: > 0 } difficulty)
            report["level_difficulty_type"] = difficulty;
        report["level_code"] = GetLevelDataBase64();
        // A jigsaw's subtype comes from the environment it is played on, a daily level's from its
        // difficulty; other modes send no subtype.
        if (Memento is { LevelArgs.LevelMode: LevelMode.Jigsaw } jigsaw)
            report["level_type_sub"] = jigsaw.EnvType == EEnvironmentType.WordSpider ? "1" : "2";
        else if (LevelArgs is { LevelMode: LevelMode.Daily } daily)
            report["level_type_sub"] = daily.ExtraID.ToString(CultureInfo.InvariantCulture);
        return report;
    }
}
