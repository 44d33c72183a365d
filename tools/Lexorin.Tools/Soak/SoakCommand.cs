namespace Lexorin.Tools.Soak;

/// <summary>Plays for a long time, well and badly, under every kind of trouble, and says what broke.</summary>
internal static class SoakCommand
{
    public static int Run(CommandLine arguments)
    {
        var minutes = arguments.Number("--minutes") ?? 10;
        var firstSeed = arguments.Number("--seed") ?? 1;
        var runs = arguments.Number("--runs") ?? 1;
        var isTraced = arguments.Flag("--trace");
        arguments.RejectOthers();

        var (actions, failures) = (0, 0);
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            var (done, failure) = Soak(seed, TimeSpan.FromMinutes(minutes), isTraced);
            actions += done;
            if (failure is null)
                continue;

            failures++;
            Console.WriteLine(failure);
            Console.WriteLine($"To repeat it: ./dev soak --minutes {minutes} --seed {seed} --trace");
        }

        Console.WriteLine($"{actions} actions, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One seed's run. Whatever breaks, in the game or in its driver, is a failure of that seed alone.</summary>
    private static (int Actions, string? Failure) Soak(int seed, TimeSpan duration, bool isTraced)
    {
        SoakRun? run = null;
        string? failure = null;
        try
        {
            run = new SoakRun(seed) { Trace = isTraced ? Console.WriteLine : null };
            failure = run.Play(duration);
            Console.WriteLine($"seed {seed}: {run.Summary}");
            if (failure is not null)
                failure += $"\nThe screen is pictured in {run.Game.SavePicture($"soak-{seed}")}";
            run.Dispose();
        }
        catch (Exception broken)
        {
            failure = $"{failure}\nFAILED outside play, at seed {seed}: {broken}".TrimStart();
        }

        return (run?.Actions ?? 0, failure);
    }
}
