namespace Lexorin.Game.Meta;

/// <summary>A piece of a period's picture, counted in rows from the top left. Every piece is a level.</summary>
public readonly record struct JigsawIndex(int Period, int Index)
{
    public const int cColumns = 6;
    public const int cRows = 8;
    public const int cPieceCount = cColumns * cRows;

    /// <summary>The index that names a period and none of its pieces.</summary>
    public const int cNoPiece = -1;

    public JigsawIndex(int levelId) : this(levelId / cPieceCount, levelId % cPieceCount) { }

    /// <summary>The level id of a piece.</summary>
    public static int Get(int period, int index) => period * cPieceCount + index;
}
