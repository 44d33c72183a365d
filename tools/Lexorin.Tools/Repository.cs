using Lexorin.Packer;

namespace Lexorin.Tools;

/// <summary>The working copy that the tools were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The sources under <c>content</c> of this or another root, with the build's cache.</summary>
    public static PackContext OpenContent(string? root = null) =>
        new(Path.Combine(root ?? Root, "content"), Path.Combine(Root, "artifacts", "content", "cache"));

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Lexorin.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new UsageException("This command needs the repository around it.");
    }
}
