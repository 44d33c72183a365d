namespace Lexorin.Tools.Levels;

/// <summary>Writes the level tables anew. The same catalogue and settings always give the same tables.</summary>
internal static class TablesCommand
{
    public static int Run(CommandLine arguments)
    {
        arguments.RejectOthers();
        var sources = Repository.OpenContent();
        new OrvoTableWriter(sources, TableLibrary.From(sources)).WriteAll();
        return 0;
    }
}
