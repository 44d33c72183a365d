namespace Lexorin.Game.Core;

// A timestamp is in Unix seconds; days, weeks and months are those of the device's time zone.
public static partial class Utils
{
    private const int cDaysPerWeek = 7;
    private const long cFarthestTimeStamp = 60_000_000_000;

    private static WallClock Clock => Runtime.Current.Clock;

    public static long GetCurTimestamp() => Clock.UtcNow.ToUnixTimeSeconds();

    public static long GetCurTimeStampMs() => Clock.UtcNow.ToUnixTimeMilliseconds();

    public static int GetTimeZoneOffset() => Clock.Zone.GetUtcOffset(Clock.UtcNow).Hours;

    /// <summary>The timestamp of a date and time, which is local unless it is marked as UTC.</summary>
    public static long GetTimeStamp(DateTime dt) =>
        (dt.Kind == DateTimeKind.Utc ? new DateTimeOffset(dt) : Clock.FromLocal(dt)).ToUnixTimeSeconds();

    /// <summary>
    /// A time that no calendar could show, as a damaged record may hold, reads as the nearest that one can.
    /// </summary>
    public static DateTime GetLocalDateTime(long ts) =>
        Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(ts, -cFarthestTimeStamp, cFarthestTimeStamp)));

    /// <summary>The date as the integer yyyymmdd.</summary>
    public static int ToDayNumber(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    public static bool IsSameDay(long ts1, long ts2) => LocalDate(ts1) == LocalDate(ts2);

    /// <summary>Whether <paramref name="ts2"/> lies on the day before <paramref name="ts1"/>.</summary>
    public static bool IsYesterday(long ts1, long ts2) => LocalDate(ts2).AddDays(1) == LocalDate(ts1);

    public static bool IsSameMonth(long ts1, long ts2) =>
        ToDayNumber(LocalDate(ts1)) / 100 == ToDayNumber(LocalDate(ts2)) / 100;

    public static DateTime GetWeekMonday(long ts) => GetWeekMonday(LocalDate(ts));

    public static DateTime GetWeekMonday(DateTime dt) => WeekStart(dt, DayOfWeek.Monday);

    public static bool IsSameWeek(long ts1, long ts2) => GetWeekMonday(ts1) == GetWeekMonday(ts2);

    public static bool IsSameWeek(DateTime a, DateTime b) => GetWeekMonday(a) == GetWeekMonday(b);

    public static int GetWeekStartDay(long ts) => ToDayNumber(GetWeekMonday(ts));

    public static int GetLastWeekStartDay(long ts) => ToDayNumber(GetWeekMonday(ts).AddDays(-cDaysPerWeek));

    public static long GetDayEndTimeStamp(long ts) => GetTimeStamp(LocalDate(ts).AddDays(1).AddSeconds(-1));

    public static int GetDayRemainingTimeInSecond(long ts) => SecondsUntil(LocalDate(ts).AddDays(1), ts);

    public static int GetWeekRemainingTimeInSecond(long ts) =>
        SecondsUntil(GetWeekMonday(ts).AddDays(cDaysPerWeek).AddSeconds(-1), ts);

    /// <summary>Whether the second date comes after the first.</summary>
    public static bool IsAfterDay(int y1, int m1, int d1, int y2, int m2, int d2) =>
        (y1, m1, d1).CompareTo((y2, m2, d2)) < 0;

    public static bool AreDatesInAdjacentWeeks(long ts1, long ts2, DayOfWeek weekStartsOn)
    {
        var apart = WeekStart(LocalDate(ts1), weekStartsOn) - WeekStart(LocalDate(ts2), weekStartsOn);
        return Math.Abs(apart.Days) == cDaysPerWeek;
    }

    private static DateTime LocalDate(long ts) => GetLocalDateTime(ts).Date;

    private static DateTime WeekStart(DateTime dt, DayOfWeek firstDay) =>
        dt.Date.AddDays(-((dt.DayOfWeek - firstDay + cDaysPerWeek) % cDaysPerWeek));

    private static int SecondsUntil(DateTime local, long ts) => (int)(local - GetLocalDateTime(ts)).TotalSeconds;
}
