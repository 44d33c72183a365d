/*
 * Runs one developer command: the first argument picks it, the rest become its options, and its
 * result is the exit code.
 */
using Lexorin.Tools;
using Lexorin.Tools.Bench;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Fuzz;
using Lexorin.Tools.Kills;
using Lexorin.Tools.Content;
using Lexorin.Tools.Levels;
using Lexorin.Tools.Serving;
using Lexorin.Tools.Soak;
using Lexorin.Tools.Tour;

var commands = new Dictionary<string, Func<CommandLine, int>>
{
    ["bench"] = BenchCommand.Run,
    ["server"] = ServerCommand.Run,
    ["play"] = PlayCommand.Run,
    ["content"] = ContentCommand.Run,
    ["tables"] = TablesCommand.Run,
    ["soak"] = SoakCommand.Run,
    ["fuzz"] = FuzzCommand.Run,
    ["kills"] = KillsCommand.Run,
    ["tour"] = TourCommand.Run,
};

try
{
    // An empty command line fails the list pattern and so gets the same message as an unknown
    // name.
    return args is [var name, .. var options] && commands.TryGetValue(name, out var run)
        ? run(new CommandLine(options))
        : throw new UsageException($"Name a command: {string.Join(", ", commands.Keys)}.");
}
catch (Exception exception) when (exception is UsageException or InvalidDataException)
{
    // Wrong usage and bad content end in one line and code 2; other exceptions keep their stack
    // trace.
    Console.Error.WriteLine(exception.Message);
    return 2;
}
