using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The themes that the player owns, and the last one chosen of each kind.</summary>
[MessagePackObject(true)]
public sealed class ThemeArchive : ArchiveDataBase
{
    public string? LastSelectedFrontTheme { get; set; }
    public List<string> UnlockFrontThemes { get; set; } = [];
    public string? LastSelectedBackTheme { get; set; }
    public List<string> UnlockBackThemes { get; set; } = [];
    public string? LastSelectedTableTheme { get; set; }
    public List<string> UnlockTableThemes { get; set; } = [];
}
