using System.Globalization;

namespace Lexorin.Game.Core;

public static partial class Utils
{
    private const string cNoTime = "--";
    private const int cHour = 3600;
    private const int cDay = 24 * cHour;
    private const int cRegionalIndicatorOffset = 127397;

    /// <summary>"04:07", or "01:04:07" from an hour on.</summary>
    public static string ToTimeFormat(long seconds) => seconds switch
    {
        < 0 or long.MaxValue => cNoTime,
        < cHour => MinutesAndSeconds(seconds),
        _ => Invariant($"{seconds / cHour:D2}:{MinutesAndSeconds(seconds)}"),
    };

    /// <summary>"04:07", "1:04:07", or days and hours beyond a day.</summary>
    public static string ToTimeFormatLarge(long seconds) => seconds switch
    {
        < 0 or long.MaxValue => cNoTime,
        < cHour => MinutesAndSeconds(seconds),
        <= cDay => Invariant($"{seconds / cHour}:{MinutesAndSeconds(seconds)}"),
        _ => Invariant($"{seconds / cDay}{Unit("time_day")} {seconds % cDay / cHour}{Unit("time_hour")}"),
    };

    public static string ToDateTimeFormat(long ts) =>
        GetLocalDateTime(ts).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    public static string ToDateTimeFormatInMilliSeconds(long ms) =>
        DateTimeOffset.FromUnixTimeMilliseconds(ms).ToString("HH:mm:ss:fff", CultureInfo.InvariantCulture);

    /// <summary>A date in the conventions of the player's language.</summary>
    public static string DateTimeStr(DateTime dt, string format)
    {
        try
        {
            return dt.ToString(format, LocalizeManager.Instance.Culture);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Logger.LogEF("DateTimeStrError, e={0}", error);
            return "";
        }
    }

    /// <summary>The name of a country's flag sprite: "1f1fa-1f1f8" for "US".</summary>
    public static string GetFlagEmojiByCountryCode(string? countryCode) => countryCode is [var first, var second, ..]
        ? Invariant($"{first + cRegionalIndicatorOffset:x}-{second + cRegionalIndicatorOffset:x}")
        : "";

    private static string MinutesAndSeconds(long seconds) => Invariant($"{seconds % cHour / 60:D2}:{seconds % 60:D2}");

    private static string Unit(string key) => LocalizeManager.Instance.Lang(key);
}
