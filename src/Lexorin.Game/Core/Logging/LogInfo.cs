namespace Lexorin.Game.Core;

public enum LogType
{
    Game = 0,
    Report = 1,
}

public enum LogLevel
{
    Debug = 0,
    Error = 1,
}

/// <summary>One entry of the log; its time is in Unix milliseconds.</summary>
public readonly record struct LogInfo(LogLevel Level, long Time, string Message);
