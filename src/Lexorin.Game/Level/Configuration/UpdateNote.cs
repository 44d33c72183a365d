namespace Lexorin.Game.Level;

/// <summary>One entry of the what's-new page.</summary>
public sealed class UpdateNote
{
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public string Image { get; init; } = "";

    /// <summary>The version that brought it, as dotted numbers.</summary>
    public string Target_version { get; init; } = "";

    /// <summary>Higher comes first.</summary>
    public int Priority { get; init; }
}
