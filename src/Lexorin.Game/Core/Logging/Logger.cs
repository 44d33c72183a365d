using System.Globalization;

namespace Lexorin.Game.Core;

/// <summary>The game's log. It lives in memory, for the debug console; nothing is written to a file.</summary>
public static class Logger
{
    public const int cQueueMaxNum = 1000;

    /// <summary>Raised for every entry, so that the host or a test can listen in.</summary>
    public static event Action<LogInfo> Written
    {
        add => Current.Written += value;
        remove => Current.Written -= value;
    }

    /// <summary>The latest entries of each kind.</summary>
    public static IReadOnlyDictionary<LogType, Queue<LogInfo>> LogQueues => Current.ByType;

    /// <summary>The latest entries of both kinds, in order.</summary>
    public static Queue<LogInfo> AllLogQueue => Current.All;

    private static Book Current => Runtime.Current.Shared<Book>();

    public static void Log(string msg) => LogI(msg);

    public static void LogI(string msg) => LogToFile(LogType.Game, LogLevel.Debug, msg);

    public static void LogE(string msg) => LogToFile(LogType.Game, LogLevel.Error, msg);

    public static void LogF(string format, params object?[] args) => LogIF(format, args);

    public static void LogIF(string format, params object?[] args) => LogI(Fill(format, args));

    public static void LogEF(string format, params object?[] args) => LogE(Fill(format, args));

    public static void LogReportF(string format, params object?[] args) =>
        LogToFile(LogType.Report, LogLevel.Debug, Fill(format, args));

    public static string GetTypeStr(LogLevel level) => level switch
    {
        LogLevel.Debug => "[Debug]",
        LogLevel.Error => "[Error]",
        _ => "",
    };

    /// <summary>An entry as the console shows it.</summary>
    public static string GetLogStr(LogInfo info) =>
        $"{GetTypeStr(info.Level)}[{Utils.ToDateTimeFormatInMilliSeconds(info.Time)}]{info.Message}";

    private static string Fill(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    private static void LogToFile(LogType type, LogLevel level, string message)
    {
        var book = Current;
        var entry = new LogInfo(level, Utils.GetCurTimeStampMs(), message);
        Append(book.ByType[type], entry, cQueueMaxNum);
        Append(book.All, entry, cQueueMaxNum * book.ByType.Count);
        book.Written?.Invoke(entry);
    }

    private static void Append(Queue<LogInfo> queue, LogInfo entry, int limit)
    {
        queue.Enqueue(entry);
        if (queue.Count > limit)
            queue.Dequeue();
    }

    private sealed class Book
    {
        public Dictionary<LogType, Queue<LogInfo>> ByType { get; } =
            new() { [LogType.Game] = [], [LogType.Report] = [] };

        public Queue<LogInfo> All { get; } = [];

        public Action<LogInfo>? Written { get; set; }
    }
}
