namespace Lexorin.Game.Modes.Orvo;

/// <summary>What a deal depends on beside the level tables. The game gives the player's; a tool gives its own.</summary>
public interface IWordOrvoDealOptions
{
    WordOrvoSetting Setting { get; }

    /// <summary>Whether the stock is dealt two cards at a time.</summary>
    bool DrawsTwo { get; }

    /// <summary>The next position in a daily table's rotation, which moves on by one.</summary>
    int TakeDailyIndex(DailyLevelMode mode, int rowCnt);
}
