namespace Lexorin.Tools.Levels;

/// <summary>Writes the level tables anew. The same catalogue and settings always give the same tables.</summary>
internal static class TablesCommand
{
    public static int Run(CommandLine arguments)
    {
        var only = arguments.OneOf("--only", ["orvo", "spider", "category"]);
        arguments.RejectOthers();
        var sources = Repository.OpenContent();
        var library = TableLibrary.From(sources);
        if (only is null or "orvo")
            new OrvoTableWriter(sources, library).WriteAll();
        if (only is null or "spider")
            new SpiderTableWriter(sources, library).Write();
        if (only is null or "category")
            new CategoryTableWriter(sources, library).Write();
        return 0;
    }
}
