/*
 * Starts a game server from the command line and keeps it running until SIGINT or SIGTERM. The
 * options are checked before the server is made, so a wrong one ends the command with nothing
 * started. A signal completes a task that Run waits on, and returning from Run disposes the
 * server.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json;
using Lexorin.Server;

namespace Lexorin.Tools.Serving;

/// <summary>Runs the game server by itself, so that several players share its boards.</summary>
internal static class ServerCommand
{
    private const int cDefaultPort = 7410;

    public static int Run(CommandLine arguments)
    {
        var options = ReadOptions(arguments);
        using var server = new GameServer(options);
        // WhenAny hands back the finished task without throwing its error, so a failed start can
        // be told by IsFaulted and becomes exit code 1.
        if (Task.WhenAny(server.Address).Result.IsFaulted)
            return 1;

        var stop = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        Console.WriteLine($"Serving at {server.Address.Result} with the data in {options.DataDirectory}");
        stop.Task.Wait();
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Stops the signal from ending the process at once, which would skip the disposal of
            // the server.
            signal.Cancel = true;
            // A second signal finds the task completed, and Try makes that harmless.
            stop.TrySetResult();
        }
    }

    private static ServerOptions ReadOptions(CommandLine arguments)
    {
        var options = new ServerOptions(ServerEndpoints.Wire)
        {
            Port = arguments.Number("--port") ?? cDefaultPort,
            Address = IPAddress.TryParse(arguments.Text("--address") ?? "127.0.0.1", out var address)
                ? address
                : throw new UsageException("--address is an IP address, such as 0.0.0.0."),
            DataDirectory = Path.GetFullPath(arguments.Text("--data") ?? DefaultDataDirectory()),
            Settings = arguments.Text("--settings") is { } file
                ? ReadSettings(file)
                : AccountManager.ShippedSettings(ContentPack.LoadShipped()),
            MarksTesters = arguments.Flag("--tester"),
            OnError = error => Console.Error.WriteLine($"Server error: {error.Message}"),
        };
        // Comes after all the options have been read, so that only unknown ones are left to
        // reject.
        arguments.RejectOthers();
        return options;
    }

    /// <summary>
    /// Create matters on a fresh system: without it a missing folder comes back as an empty string,
    /// and the path would be relative.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Lexorin Server");

    // Better refused here than ignored by every game that logs in.
    private static string ReadSettings(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            // Parsed only to find errors; the server gets the text as it was written.
            AccountJson.Format.Read<GameSettingsInfo>(text);
            return text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new UsageException($"--settings: {error.Message}");
        }
    }
}
