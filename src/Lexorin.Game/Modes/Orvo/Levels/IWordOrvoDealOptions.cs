namespace Lexorin.Game.Modes.Orvo;

/// <summary>
/// What a deal depends on beside the level tables. The game gives the player's; a tool gives its own.
/// </summary>
public interface IWordOrvoDealOptions
{
    WordOrvoSetting Setting { get; }

    /// <summary>Whether the stock is dealt two cards at a time.</summary>
    bool DrawsTwo { get; }

    /// <summary>The next position in a daily table's rotation, which moves on by one.</summary>
    int TakeDailyIndex(DailyLevelMode mode, int rowCnt);
}

/// <summary>The server's settings and the player's own.</summary>
public sealed class PlayerDealOptions : IWordOrvoDealOptions
{
    public WordOrvoSetting Setting => AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;

    public bool DrawsTwo => SettingManager.Instance.Get(SettingKey.cDrawCard);

    public int TakeDailyIndex(DailyLevelMode mode, int rowCnt)
    {
        var daily = Archives.Daily;
        var index = daily.GetLoopLevelIndex(mode) % rowCnt;
        daily.SetLoopLevelIndex(mode, index + 1);
        return index;
    }
}
