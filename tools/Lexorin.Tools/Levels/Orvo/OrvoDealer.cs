using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Solver;

namespace Lexorin.Tools.Levels;

/// <summary>A deal with the redeals that cost the player nothing. Any more would be bought help.</summary>
public sealed record OrvoDeal(GameplayLevelData Level, int FreeRedeals)
{
    private const int cSearchWidth = 128;
    private const int cQuickTries = 4;

    /// <summary>Whether a win within the budget has been played through the game's own rules.</summary>
    public bool IsSolved() =>
        PlaySimply(cQuickTries).Any(IsWin)
        || OrvoSolver.Solve(Level, redeals: FreeRedeals, maxWidth: cSearchWidth) is not null;

    public bool IsWin(int? moves) => moves <= Level.LeftMoveCnt || (moves is not null && Level.LeftMoveCnt < 0);

    /// <summary>The moves that each of the simple player's tries took; null for a try that got stuck.</summary>
    public IEnumerable<int?> PlaySimply(int tries) =>
        Enumerable.Range(0, tries).Select(seed => OrvoSimplePlayer.Play(Level, FreeRedeals, seed));
}

/// <summary>Deals main-mode levels exactly as the game does, once with one waste pile and once with two.</summary>
public sealed class OrvoDealer(TableLibrary library)
{
    /// <summary>Where the sampled dates of daily levels begin.</summary>
    public static DateOnly FirstDay { get; } = new(2027, 1, 1);

    /// <summary>The first deal of a level of a series.</summary>
    public List<OrvoDeal> Level(LevelMode mode, int id) => Deal(mode, id, extraID: 0, seed: 0, dailyIndex: 0);

    /// <summary>A daily table's row on the day that lies so many days into the sampled years.</summary>
    public List<OrvoDeal> Daily(DailyLevelMode mode, int rowIndex, int day)
    {
        var date = FirstDay.AddDays(day);
        var id = GameplayUtils.GetLevelIdByDate(date.Year, date.Month, date.Day);
        return Deal(LevelMode.Daily, id, (int)mode, seed: id, rowIndex);
    }

    private List<OrvoDeal> Deal(LevelMode mode, int id, int extraID, int seed, int dailyIndex)
    {
        var setting = library.Settings.WordOrvoSetting;
        var redeals = setting.initShuffleCount.ElementAtOrDefault(GameplayUtils.GetLevelModeIdx(mode));
        return [With(drawsTwo: false), With(drawsTwo: true)];

        OrvoDeal With(bool drawsTwo)
        {
            var handler = new WordOrvoLevelFileHandler(new Options(setting, drawsTwo, dailyIndex));
            library.Load(EEnvironmentType.WordOrvo, handler)
                .TryGetLevelData(mode, id, extraID, seed, setting.ContentFilterDefaultOn, out var level);
            return new OrvoDeal((GameplayLevelData)level!, setting.canRedealCards ? redeals : 0);
        }
    }

    private sealed record Options(WordOrvoSetting Setting, bool DrawsTwo, int DailyIndex) : IWordOrvoDealOptions
    {
        public int TakeDailyIndex(DailyLevelMode mode, int rowCnt) => DailyIndex % rowCnt;
    }
}
