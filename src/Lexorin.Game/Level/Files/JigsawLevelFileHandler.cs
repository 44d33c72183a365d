using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>A row of a table that is looked up by level id.</summary>
public interface ILevelRow
{
    int LevelID { get; }
}

/// <summary>The seeds of a jigsaw piece.</summary>
public static class JigsawSeeds
{
    /// <summary>Picks the categories of a piece that has no row, the same for every attempt.</summary>
    public static int OfLevel(int levelID) => GameplayUtils.CalculateRandomSeed((int)LevelMode.Jigsaw, levelID);

    public static int OfDeal(int levelID, int levelSeed) =>
        GameplayUtils.CalculateRandomSeed(OfLevel(levelID), levelSeed, 0);
}

/// <summary>
/// The three tables of a jigsaw mode: its rows, its fixed layouts, and patterns for ids without a row.
/// </summary>
/// <param name="table">The name of the rows' table; the others add "_fixed" and "_loop" to it.</param>
public abstract class JigsawLevelFileHandler<TRow, TLayout, TPattern>(string table) : IModeLevelFileHandler
    where TRow : class, ILevelRow
    where TLayout : class, ILevelRow
{
    private List<TRow> mLevels = [];
    private List<TLayout> mFixedData = [];
    private List<TPattern> mLoopLevels = [];

    protected LevelFileHandler Center { get; private set; } = null!;

    public void Init(LevelFileHandler center)
    {
        Center = center;
        mFixedData = center.Library.LoadTable<List<TLayout>>(table + "_fixed");
    }

    public void LoadAllLevels()
    {
        mLevels = Center.Library.LoadTable<List<TRow>>(table);
        mLoopLevels = Center.Library.LoadTable<List<TPattern>>(table + "_loop");
    }

    public abstract bool TryGetLevelData(
        LevelMode mode, int levelID, int extraID, int levelSeed, bool needFilter,
        [NotNullWhen(true)] out IWordGameLevelData? data);

    public abstract bool CheckIsValidLevel(IWordGameLevelData levelData, IWordGameSnapShot snapShot);

    protected TRow? FindRow(int levelID) => mLevels.FindLast(row => row.LevelID == levelID);

    protected TLayout? FindLayout(int levelID) => mFixedData.FindLast(layout => layout.LevelID == levelID);

    protected TPattern GetPattern(int levelID) => mLoopLevels[levelID % mLoopLevels.Count];
}
