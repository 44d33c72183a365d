namespace Lexorin.Game.Account;

/// <summary>Tells marketing when a player's lifetime wins reach a milestone.</summary>
public static class MarketEventUtils
{
    public static void ReportPassLevel(int winRecord)
    {
        if (winRecord is 5 or 8 or 10 or 13 or 15 or 18 or 20 or 25 or 30 or 35)
            DataReport.MarketEvent(Invariant($"A_{winRecord:D2}0"));
    }
}
