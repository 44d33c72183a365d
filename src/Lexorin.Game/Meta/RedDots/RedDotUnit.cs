/*
 * Names the paths that RedDotManager lights, each segment being a child of the one before it. Lit
 * paths are saved as these strings, so changing one cuts it off from what players have stored.
 */
namespace Lexorin.Game.Meta;

/// <summary>The paths of the red dots.</summary>
public static class RedDotUnit
{
    public const string GamePanelStatisticsBtn = "GamePanelStatisticsBtn";
    public const string GamePanelGameBtn = "GamePanelGameBtn";
    public const string GamePanelGameBtn_DailyPauseCellBtn = "GamePanelGameBtn|DailyPauseCellBtn";
    public const string GamePanelGameBtn_JigsawPlayNowBtn = "GamePanelGameBtn|JigsawPlayNowBtn";
    public const string Statistics_Award_Daily_Tab = "Statistics_Award_Daily_Tab";
    public const string Statistics_Award_Badge_Tab = "Statistics_Award_Badge_Tab";
    public const string Statistics_Award_Event_Tab = "Statistics_Award_Event_Tab";

    public static string DailyMedal(int year, int month) => Below(Statistics_Award_Daily_Tab, $"{year}{month}");

    public static string Badge(EMissionType type, int tier) => Below(Statistics_Award_Badge_Tab, $"{type}{tier}");

    public static string Postcard(int period) => Below(Statistics_Award_Event_Tab, $"{period}");

    /// <summary>
    /// Taking a FormattableString leaves the formatting to Invariant, so the saved path does not
    /// vary with the device's culture.
    /// </summary>
    private static string Below(string tab, FormattableString segment) =>
        tab + RedDotManager.cSeparator + Invariant(segment);
}
