namespace Lexorin.Game.Debugging;

/// <summary>The entries that the console lists: the queue that the testers' switches choose, filtered.</summary>
public sealed class ConsoleLog
{
    private const int cLongestMessage = 15_000;

    public IReadOnlyList<LogInfo> Shown { get; private set; } = [];

    /// <summary>Only messages that contain this, in the same letter case, are listed.</summary>
    public string Filter { get; set; } = "";

    public string AllLines => Lines(Shown);

    public string ErrorLines => Lines(Shown.Where(entry => entry.Level == LogLevel.Error));

    /// <summary>Whether either log switch is on, which is when the console's button shows.</summary>
    public static bool IsSwitchedOn => ChosenQueue is not null;

    private static Queue<LogInfo>? ChosenQueue =>
        (SettingManager.Instance.Get(SettingKey.cGMKey_ShowLog),
            SettingManager.Instance.Get(SettingKey.cGMKey_ShowReportLog)) switch
        {
            (true, true) => Logger.AllLogQueue,
            (true, false) => Logger.LogQueues[LogType.Game],
            (false, true) => Logger.LogQueues[LogType.Report],
            _ => null,
        };

    /// <summary>With both switches off the list stays as it was.</summary>
    public void Rebuild()
    {
        if (ChosenQueue is { } queue)
            Shown = [.. queue.Where(IsListed)];
    }

    private bool IsListed(LogInfo entry) => entry.Message.Length <= cLongestMessage && entry.Message.Contains(Filter);

    private static string Lines(IEnumerable<LogInfo> entries) => string.Join('\n', entries.Select(Logger.GetLogStr));
}
