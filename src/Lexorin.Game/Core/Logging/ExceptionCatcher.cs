namespace Lexorin.Game.Core;

/// <summary>
/// Turns every exception that nobody caught into an error in the log and a crash event, and logs what clips lack.
/// </summary>
public sealed class ExceptionCatcher : Component
{
    private const string cKind = "Exception";

    protected override void OnEnable()
    {
        Runtime.Current.UnhandledException += HandleLog;
        Runtime.Current.ContentMissing += LogMissing;
    }

    protected override void OnDisable()
    {
        Runtime.Current.UnhandledException -= HandleLog;
        Runtime.Current.ContentMissing -= LogMissing;
    }

    private static void LogMissing(string what) => Logger.LogEF("[Content] There is no {0}.", what);

    private static void HandleLog(Exception exception)
    {
        var message = $"{exception.GetType().Name}: {exception.Message}";
        Logger.LogEF("[Exception] {0} {1}\n{2}", cKind, message, exception.StackTrace);

        var reason = $"exception_type: {cKind} <br> exception_message: {message} <br> "
            + $"stack_trace: {exception.StackTrace} <br> ";
        try
        {
            Interface.CustomDataReport("ta_app_crash", new() { ["#app_crashed_reason"] = reason });
        }
        catch (Exception failure)
        {
            // Whatever broke may have broken analytics too, and the catcher must never fail the game.
            Logger.LogEF("[Exception] The crash could not be reported: {0}", failure.Message);
        }
    }
}
