namespace Lexorin.Game.Account;

/// <summary>What a lifetime mission counts.</summary>
public enum EMissionType
{
    TotalWon = 1,
    PlayTime = 2,
    WinDays = 3,
    MagicItem = 4,
    WinEasy = 5,
    WinNormal = 6,
    WinHard = 7,
}
