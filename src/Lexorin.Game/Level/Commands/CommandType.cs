namespace Lexorin.Game.Level;

/// <summary>The kinds of command. The values are stored in snapshots.</summary>
public enum CommandType : short
{
    None = 0,
    EmptyBatch = 1,
    Move = 2,
    Deal = 3,
    Shuffle = 4,
    WordSpider_Move = 5,
    WordSpider_Deal = 6,
    WordCategory_Move = 7,
}

/// <summary>Whether the player or a script asked for a command.</summary>
public enum CommandSource : short
{
    None = 0,
    User = 1,
    Other = 2,
}
