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
            using var run = new SoakRun(seed) { Trace = isTraced ? Console.WriteLine : null };
            var failure = run.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"seed {seed}: {run.Summary}");
            actions += run.Actions;
            if (failure is null)
                continue;

            failures++;
            Console.WriteLine(failure);
            Console.WriteLine($"The screen is pictured in {run.Game.SavePicture($"soak-{seed}")}");
            Console.WriteLine($"To repeat it: ./dev soak --minutes {minutes} --seed {seed} --trace");
        }

        Console.WriteLine($"{actions} actions, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
