using static System.FormattableString;

namespace Lexorin.Game.Level;

/// <summary>Durations and time stamps as text.</summary>
public static class TransferUtils
{
    /// <summary>Minutes and seconds; the minutes don't wrap.</summary>
    public static string TimeStrTransfer(long seconds) => Invariant($"{seconds / 60:D2}:{seconds % 60:D2}");

    public static string TimeStrTransferIntoHours(long seconds) =>
        Invariant($"{seconds / 3600}小时{seconds / 60 % 60}分钟{seconds % 60}秒");

    // TODO(link) ConvertTimestampToLocalTimeString
}
