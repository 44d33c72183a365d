/*
 * Formats seconds as clock text, as a Chinese duration, or as a local date and time followed by
 * the zone's offset.
 */
namespace Lexorin.Game.Level;

/// <summary>Durations and time stamps as text.</summary>
public static class TransferUtils
{
    /// <summary>Minutes and seconds; the minutes don't wrap.</summary>
    public static string TimeStrTransfer(long seconds) => Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");

    /// <summary>
    /// Each unit keeps only what the larger one leaves: 3725 seconds give 1小时2分钟5秒.
    /// </summary>
    public static string TimeStrTransferIntoHours(long seconds) =>
        Invariant($"{seconds / 3600}小时{seconds / 60 % 60}分钟{seconds % 60}秒");

    public static string ConvertTimestampToLocalTimeString(long timestampInSeconds)
    {
        if (timestampInSeconds < 0)
            throw new ArgumentException("时间戳不能为负数。");

        // The zone's standard offset in hours, without daylight saving; a zone at +5:30 prints
        // 5.5.
        var offset = Runtime.Current.Clock.Zone.BaseUtcOffset.TotalHours;
        return Invariant($"{Utils.GetLocalDateTime(timestampInSeconds):yyyy年MM月dd日HH时mm分ss秒}, {offset}");
    }
}
