namespace Lexorin.Game.Account;

/// <summary>The period over which a winning time is the best.</summary>
public enum BestTimeType
{
    None = 0,
    Today = 1,
    Week = 2,
    Month = 3,
    Total = 4,
}
