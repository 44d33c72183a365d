/*
 * Turns a won level into points. The first Calculate gathers the multiplier, difficulty and time
 * from the level and the settings, and the second does the arithmetic from its arguments alone.
 * The level must still be the archive's current one, which is why LevelWin asks for the score in
 * its constructor.
 */
using System.Globalization;

namespace Lexorin.Game.Level;

/// <summary>The points that a won level is worth: a part for its difficulty and a part for speed, multiplied.</summary>
public static class LevelScore
{
    /// <summary>Faster wins earn no more than this.</summary>
    private const long cFastestSeconds = 60;

    private const int cPointsPerUnit = 10;

    public static int Calculate(LevelController level, out float multiplier)
    {
        multiplier = 0;
        if (level.LevelData is not { } levelData)
            return 0;

        var settings = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.scoreMultiplier;
        multiplier = levelData.Getter_Mode switch
        {
            LevelMode.Easy or LevelMode.Normal or LevelMode.Hard => settings.byGameType.normal,
            LevelMode.Jigsaw => settings.byGameType.jigsaw,
            LevelMode.Daily => DailyMultiplier(settings.byGameType, level.Date),
            _ => 0,
        };
        return Calculate(settings, Difficulty(level, levelData), level.UsedTime, multiplier);
    }

    public static int Calculate(ScoreMultiplier settings, int difficulty, long usedTime, float multiplier)
    {
        // With table entries 5 and 600, 120 seconds and a multiplier of 1.5, this gives 50 for
        // difficulty and 600 / 120 × 10 = 50 for speed, so 150 points. A win in 30 seconds counts
        // as 60 and gives (50 + 100) × 1.5 = 225.
        var forDifficulty = Clamped(settings.byDifficulty, difficulty, whenEmpty: 0) * cPointsPerUnit;
        var forSpeed = Clamped(settings.byTime, difficulty, whenEmpty: 0) / (float)Math.Max(usedTime, cFastestSeconds);
        return (int)Math.Round((forDifficulty + forSpeed * cPointsPerUnit) * multiplier, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The result is an index into the settings tables. Easy levels, and daily ones whose
    /// difficulty isn't a number, fall through to 0.
    /// </summary>
    private static int Difficulty(LevelController level, IWordGameLevelData levelData) => level.LevelMode switch
    {
        LevelMode.Normal or LevelMode.Hard => GameplayUtils.GetLevelModeIdx(level.LevelMode),
        LevelMode.Daily when int.TryParse(levelData.Getter_DifficultyType, CultureInfo.InvariantCulture, out var index)
            => index,
        LevelMode.Jigsaw => (int)JigsawActivity.Instance.RecordDifficulty,
        _ => 0,
    };

    private static float DailyMultiplier(ByGameType settings, int date)
    {
        var daily = Archives.Daily;
        var (year, month, day) = GameplayUtils.SplitDate(date);
        // A past day outside the streak earns the flat rate. Today and streak days use the table,
        // indexed by the days before them, so a streak's first day reads entry 0.
        if (!GameplayUtils.IsTodayChallenge(date) && !daily.IsDailyStreak(year, month, day))
            return settings.challenge;

        var streak = daily.GetDailyStreakCntBefore(GameplayUtils.ToDateTime(date));
        return Clamped(settings.streakChallenge, streak, whenEmpty: settings.challenge);
    }

    /// <summary>
    /// In a table of 4, index 7 reads entry 3 and index -1 reads entry 0. A null table counts as
    /// empty.
    /// </summary>
    private static T Clamped<T>(T[] values, int index, T whenEmpty) =>
        values is { Length: > 0 } ? values[Math.Clamp(index, 0, values.Length - 1)] : whenEmpty;
}
