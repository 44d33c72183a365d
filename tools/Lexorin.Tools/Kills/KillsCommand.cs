/*
 * Runs one KillCheck for the requested number of rounds, stops at the first failure, and returns 1
 * for that or 0 otherwise.
 */
namespace Lexorin.Tools.Kills;

/// <summary>Kills the real game again and again while it is being played, and says what was lost.</summary>
internal static class KillsCommand
{
    public static int Run(CommandLine arguments)
    {
        var count = arguments.Number("--count") ?? 100;
        var seed = arguments.Number("--seed") ?? 1;
        arguments.RejectOthers();

        // One check serves the whole run, so its profile and random sequence carry over from kill
        // to kill.
        using var check = new KillCheck(seed);
        for (var kill = 1; kill <= count; kill++)
        {
            try
            {
                Console.WriteLine($"{kill}: {check.KillOnce()}");
            }
            catch (Exception failure) when (failure is Soak.SoakFailure or Driver.DriverException)
            {
                Console.WriteLine($"{kill} FAILED: {failure.InnerException?.ToString() ?? failure.Message}");
                // The count is the failing round, because earlier rounds shape the profile and use
                // up random numbers: a failure at kill 7 needs --count 7.
                Console.WriteLine($"To repeat it: ./dev kills --seed {seed} --count {kill}");
                Console.WriteLine($"{kill} kills, 1 failures");
                return 1;
            }
        }

        Console.WriteLine($"{count} kills, 0 failures");
        return 0;
    }
}
