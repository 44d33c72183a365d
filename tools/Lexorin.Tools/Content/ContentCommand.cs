namespace Lexorin.Tools.Content;

/// <summary>Prints the content's figures, one <c>name value</c> line each, and fails on any fault.</summary>
internal static class ContentCommand
{
    public static int Run(CommandLine arguments)
    {
        arguments.RejectOthers();
        var audit = ContentAudit.Run(Repository.Root, TimeProvider.System.GetUtcNow().Year);
        foreach (var (name, value) in audit.Figures)
            Console.WriteLine(Invariant($"{name} {value:0.#}"));
        foreach (var fault in audit.Faults)
            Console.Error.WriteLine(fault);
        return audit.Faults.Count == 0 ? 0 : 1;
    }
}
