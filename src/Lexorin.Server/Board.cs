namespace Lexorin.Server;

/// <summary>The players who scored in one week or in all time, in one country or in the world, best first.</summary>
internal sealed class Board(List<(long Uid, int Score)> rows)
{
    public const int cAllTime = 0;

    public IReadOnlyList<(long Uid, int Score)> Rows => rows;

    /// <summary>A reported country as it is kept. "ZZ" is the standard's code for an unknown region.</summary>
    public static string Country(string code) => code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? code : "ZZ";

    public static Board Load(Database database, int week, string? country = null) => new(database.Query(
        """
        SELECT uid, score FROM scores JOIN profiles USING (uid)
        WHERE week = $1 AND ($2 IS NULL OR country = $2) ORDER BY score DESC, reached
        """,
        row => (row.GetInt64(0), row.GetInt32(1)),
        week, country));

    /// <summary>Counted from 1; 0 for a player who isn't on the board.</summary>
    public int RankOf(long uid) => rows.FindIndex(row => row.Uid == uid) + 1;

    /// <summary>0 for a rank that nobody holds.</summary>
    public int ScoreAt(int rank) => rows.ElementAtOrDefault(rank - 1).Score;
}
