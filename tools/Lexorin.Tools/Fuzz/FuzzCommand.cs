/*
 * Splits the requested cases evenly over the chosen targets, prints failures as Fuzzer yields
 * them, and returns exit code 1 if there were any.
 */
namespace Lexorin.Tools.Fuzz;

/// <summary>Feeds damaged input to every entrance of the game and of the server, and says what broke.</summary>
internal static class FuzzCommand
{
    public static int Run(CommandLine arguments)
    {
        var cases = arguments.Number("--cases") ?? 10_000;
        var firstSeed = arguments.Number("--seed") ?? 1;
        var only = arguments.OneOf("--only", Fuzzer.Targets);
        arguments.RejectOthers();

        string[] targets = only is null ? [.. Fuzzer.Targets] : [only];
        // Integer division drops the remainder: 10,003 cases over five targets make 2,000 each,
        // and the final line reports 10,000.
        var (share, failures) = (cases / targets.Length, 0);
        foreach (var target in targets)
        {
            foreach (var failure in Fuzzer.Run(target, firstSeed, share))
            {
                failures++;
                Console.WriteLine(failure);
            }

            Console.WriteLine($"{target}: {share} cases done");
        }

        Console.WriteLine($"{share * targets.Length} cases, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
