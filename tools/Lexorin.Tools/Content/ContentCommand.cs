namespace Lexorin.Tools.Content;

/// <summary>
/// Prints the content's figures, one <c>name value</c> line each, and fails on any fault. With <c>--repeats</c> it
/// first lists the cards that repeat a word of their own pile's name.
/// </summary>
internal static class ContentCommand
{
    public static int Run(CommandLine arguments)
    {
        var listRepeats = arguments.Flag("--repeats");
        arguments.RejectOthers();
        var audit = ContentAudit.Run(Repository.Root, TimeProvider.System.GetUtcNow().Year);
        if (listRepeats)
            audit.Repeats.Found.ForEach(Console.WriteLine);
        foreach (var (name, value) in audit.Figures)
            Console.WriteLine(Invariant($"{name} {value:0.#}"));
        foreach (var fault in audit.Faults)
            Console.Error.WriteLine(fault);
        return audit.Faults.Count == 0 ? 0 : 1;
    }
}
