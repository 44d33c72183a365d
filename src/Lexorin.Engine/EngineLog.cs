namespace Lexorin.Engine;

/// <summary>Low-level lines that stay out of the game's own log. They go nowhere unless someone listens.</summary>
public sealed class EngineLog
{
    public event Action<string>? DebugWritten;

    public event Action<string>? ErrorWritten;

    public static EngineLog Current => Runtime.Current.Shared<EngineLog>();

    public static void Debug(string line) => Current.DebugWritten?.Invoke(line);

    public static void Error(string line) => Current.ErrorWritten?.Invoke(line);
}
