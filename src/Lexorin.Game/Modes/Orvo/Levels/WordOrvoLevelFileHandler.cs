/*
 * Turns level tables into dealt levels. Init must run first, because it stores the center that
 * loads the tables, and LoadAllLevels must fill the dictionaries before TryGetLevelData is called.
 * That method picks or generates a row, trims a copy of it, has WordOrvoLevelGenerator deal it and
 * then sets the fields that depend on the request and the player's options. The rows and layouts
 * in the dictionaries serve later calls too, so only copies may be changed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// The main mode's level tables. It deals any level that is asked for: an authored one, a daily one, or past the end
/// of a table one whose categories are drawn from the catalogue.
/// </summary>
public sealed class WordOrvoLevelFileHandler(IWordOrvoDealOptions options) : IModeLevelFileHandler
{
    private const string cFallbackConfig = "A";
    private const float cMovesPerFilteredWord = 1.5f;
    private const float cMovesPerFilteredCategory = 2;

    /// <summary>How a generated level's categories are shared out among the four tiers, easiest first.</summary>
    private readonly Dictionary<LevelMode, float[]> mComplexityDic = new()
    {
        [LevelMode.Easy] = [0.4f, 0.3f, 0.2f, 0.1f],
        [LevelMode.Normal] = [0.3f, 0.3f, 0.25f, 0.15f],
        [LevelMode.Hard] = [0.25f, 0.25f, 0.3f, 0.2f],
    };

    /// <summary>
    /// Daily rows carry their DailyLevelMode as ExtraID, so one LevelID can stand in several daily
    /// tables. Rows of the other modes have 0.
    /// </summary>
    private readonly Dictionary<LevelKey, WordOrvoLevelData> mLevels = [];
    private readonly Dictionary<LevelKey, WordOrvoFixedLevelData> mFixedData = [];
    private readonly Dictionary<LevelMode, List<WordOrvoLoopLevelData>> mLoopLevels = [];
    private readonly Dictionary<DailyLevelMode, List<int>> mDailyLevels = [];
    private LevelFileHandler mCenter = null!;

    public void Init(LevelFileHandler center)
    {
        mCenter = center;
        foreach (var layout in Load<WordOrvoFixedLevelData>("fixed"))
            mFixedData[new(layout.Mode, layout.LevelID, 0)] = layout;
    }

    public void LoadAllLevels()
    {
        var setting = options.Setting;
        LoadSeries(LevelMode.Easy, "easy", setting.EasyLevelConfig);
        LoadSeries(LevelMode.Normal, "normal", setting.NormalLevelConfig);
        LoadSeries(LevelMode.Hard, "hard", setting.HardLevelConfig);

        // Each daily difficulty reads the table that is named one step harder.
        LoadDailies(DailyLevelMode.Easy, "daily_normal_");
        LoadDailies(DailyLevelMode.Normal, "daily_hard_");
        LoadDailies(DailyLevelMode.Hard, "daily_expert_");
    }

    /// <summary>
    /// Always returns true: an ID that no table has leads to the daily rotation or to a generated
    /// row.
    /// </summary>
    public bool TryGetLevelData(
        LevelMode mode, int levelID, int extraID, int levelSeed, bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data)
    {
        var key = new LevelKey(mode, levelID, extraID);
        var row = PickRow(key, needFilter).Clone();
        mCenter.HandleExclusive(row.Categories);
        if (needFilter)
        {
            mCenter.HandleFilter(row.Categories, out var categories, out var words);
            // Three words and one category give 4.5 + 2 = 6.5, cut to 6 moves. A generated row's
            // -1 then becomes -7, which still means no limit.
            row.LeftMoveCnt -= (int)(words * cMovesPerFilteredWord + categories * cMovesPerFilteredCategory);
        }

        var level = Deal(key, row, levelSeed);
        // A daily row found by rotation has an ID of its own, which can differ from levelID.
        level.ID = row.LevelID;
        level.Mode = mode;
        level.Seed = levelSeed;
        level.PrepareSlotCnt = options.DrawsTwo ? 2 : 1;
        if (mode == LevelMode.Daily)
        {
            // Drawing one card at a time takes about twice the deals, and each deal uses a step,
            // so a stock of 21 cards adds 21 / 2 = 10 moves. The level must be dealt by now for
            // its stock to be counted.
            var extraDeals = options.DrawsTwo ? 0 : level.HomeSlot!.Infos.Count / 2;
            level.LeftMoveCnt += options.Setting.DailyMoveCountAdd + extraDeals;
        }

        data = level;
        return true;
    }

    /// <summary>
    /// A level whose PrepareSlotCnt is 0 is matched against a board with two waste piles. A missing
    /// board, or one with other slot counts, makes the pair invalid.
    /// </summary>
    public bool CheckIsValidLevel(IWordGameLevelData levelData, IWordGameSnapShot snapShot) =>
        levelData is GameplayLevelData level
        && snapShot is WordOrvoSnapShot { Board: { } board }
        && mCenter.IsPlayable(level)
        && board.TargetSlots.Count == level.TargetSlotCnt
        && board.OperateSlots.Count == level.OperateSlotCnt
        && board.PrepareSlots.Count == (level.PrepareSlotCnt == 0 ? 2 : level.PrepareSlotCnt);

    private List<T> Load<T>(string name) => mCenter.Library.LoadTable<List<T>>(name);

    /// <summary>
    /// With the prefix "loop_easy_" and the config "C", this loads "loop_easy_C" if the library has
    /// it and "loop_easy_A" if not.
    /// </summary>
    private List<T> Load<T>(string prefix, string? config) =>
        Load<T>(prefix + (mCenter.Library.Exists(prefix + config) ? config : cFallbackConfig));

    private void LoadSeries(LevelMode mode, string name, string? loopConfig)
    {
        foreach (var row in Load<WordOrvoLevelData>(name))
            mLevels[new(mode, row.LevelID, 0)] = row;
        mLoopLevels[mode] = Load<WordOrvoLoopLevelData>($"loop_{name}_", loopConfig);
    }

    private void LoadDailies(DailyLevelMode mode, string prefix)
    {
        var rows = Load<WordOrvoLevelData>(prefix, options.Setting.DailyLevelConfig);
        mDailyLevels[mode] = rows.ConvertAll(row => row.LevelID);
        foreach (var row in rows)
            mLevels[new(LevelMode.Daily, row.LevelID, (int)mode)] = row;
    }

    private WordOrvoLevelData PickRow(LevelKey key, bool needFilter)
    {
        if (mLevels.TryGetValue(key, out var row))
            return row;
        if (key.Mode != LevelMode.Daily)
            return GenerateRow(key, needFilter);

        var dailyMode = (DailyLevelMode)key.ExtraID;
        var rotation = mDailyLevels[dailyMode];
        // PlayerDealOptions stores the next index as it hands one out, so asking twice for the
        // same missing ID gives two successive rows, wrapping round at the table's end.
        return mLevels[key with { LevelID = rotation[options.TakeDailyIndex(dailyMode, rotation.Count)] }];
    }

    private WordOrvoLevelData GenerateRow(LevelKey key, bool needFilter)
    {
        var patterns = mLoopLevels[key.Mode];
        // Patterns repeat: with 10 of them, level 23 uses the one at index 3.
        var pattern = patterns[key.LevelID % patterns.Count];
        return new WordOrvoLevelData
        {
            LevelID = key.LevelID,
            Categories = mCenter.LoopHandler.GenerateKVPs(
                key.Mode, mComplexityDic[key.Mode], pattern.CategoryCnt, pattern.MinWordCnt, pattern.MaxWordCnt,
                pattern.MinUseSpriteCnt, pattern.MaxUseSpriteCnt, key.Seed, needFilter),
            OperateSlotSizes = pattern.OperateSlotSizes,
            TargetSlotCnt = pattern.TargetSlotCnt,
            LeftMoveCnt = -1,
            DifficultyType = pattern.DifficultyType,
        };
    }

    private GameplayLevelData Deal(LevelKey key, WordOrvoLevelData row, int levelSeed)
    {
        var setting = options.Setting;
        // The key holds the requested ID even when a daily row came from the rotation, so a
        // calculated seed and the layout lookup follow the request, while the rate ranges below
        // follow row.LevelID.
        var seed = setting.IsRandomSeedFixedOn
            ? GameplayUtils.CalculateRandomSeed(key.Seed, levelSeed, key.ExtraID)
            : levelSeed;
        if (mFixedData.TryGetValue(key, out var layout))
            return WordOrvoLevelGenerator.GenerateLevelData(row, layout, seed);

        var rates = setting.WordGameTypeCardRates.FirstOrDefault(rates =>
            rates.mode == (int)key.Mode && rates.min <= row.LevelID && row.LevelID <= rates.max);
        return WordOrvoLevelGenerator.GenerateLevelData(
            row,
            rates?.WordGameTypeCardHideRate ?? setting.WordGameTypeCardHideRate,
            rates?.WordGameTypeCardLastShownRate ?? setting.WordGameTypeCardLastShownRate,
            seed);
    }

    private readonly record struct LevelKey(LevelMode Mode, int LevelID, int ExtraID)
    {
        public int Seed => GameplayUtils.CalculateRandomSeed((int)Mode, LevelID);
    }
}
