using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>An entrance for outside input, with whatever must run behind it. One serves many cases in a row.</summary>
internal interface IFuzzTarget : IDisposable
{
    /// <summary>The input of the latest case, in a few words.</summary>
    string Input { get; }

    /// <summary>Damages one input, feeds it in, and throws if anything but that input suffers.</summary>
    void Try(Random random);
}

/// <summary>Runs cases against a target. Each case has a seed of its own.</summary>
public static class Fuzzer
{
    // A fresh target now and then keeps the way to any failure short.
    private const int cCasesPerTarget = 50;

    private static readonly TimeSpan sLongestCase = TimeSpan.FromSeconds(120);

    private static readonly OrderedDictionary<string, Func<IFuzzTarget>> sTargets = new()
    {
        ["store"] = () => new StoreTarget(),
        ["codes"] = () => new LevelCodeTarget(),
        ["sdk"] = () => new SdkTarget(),
        ["client"] = () => new ClientTarget(),
        ["server"] = () => new ServerTarget(),
    };

    public static IEnumerable<string> Targets => sTargets.Keys;

    /// <summary>Gives a description of each failure.</summary>
    public static IEnumerable<string> Run(string name, int firstSeed, int cases)
    {
        for (var (seed, end) = (firstSeed, firstSeed + cases); seed < end;)
        {
            using var target = sTargets[name]();
            var start = seed;
            string? failure = null;
            while (failure is null && seed < Math.Min(end, start + cCasesPerTarget))
                failure = Try(name, target, start, seed++);

            if (failure is not null)
            {
                yield return $"{name} {seed - 1} FAILED on {target.Input}\n{failure}\n"
                    + $"To repeat it: ./dev fuzz --only {name} --seed {start} --cases {seed - start}";
            }
        }
    }

    private static string? Try(string name, IFuzzTarget target, int start, int seed)
    {
        // A case that hangs cannot be stopped from outside its thread, so the run ends with it.
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"{name} {seed} HUNG on {target.Input}: no end after {sLongestCase.TotalSeconds} s\n"
                + $"To repeat it: ./dev fuzz --only {name} --seed {start} --cases {seed - start + 1}");
            Environment.Exit(1);
        }, null, sLongestCase, Timeout.InfiniteTimeSpan);
        try
        {
            target.Try(new Random(seed));
            return null;
        }
        catch (Exception failure)
        {
            return failure is SoakFailure ? failure.Message : (failure.InnerException ?? failure).ToString();
        }
    }
}
