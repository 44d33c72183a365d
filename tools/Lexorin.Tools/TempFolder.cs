namespace Lexorin.Tools;

/// <summary>A new, empty folder, which goes with all that is in it when it is disposed of.</summary>
public sealed class TempFolder : IDisposable
{
    public string FullName { get; } = Directory.CreateTempSubdirectory("lexorin-").FullName;

    /// <summary>The path of something in the folder.</summary>
    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([FullName, .. names]);

    public void Dispose() => Directory.Delete(FullName, recursive: true);
}
