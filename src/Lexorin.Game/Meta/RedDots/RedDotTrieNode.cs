namespace Lexorin.Game.Meta;

/// <summary>A segment of a path, and the number of lightings that run through it.</summary>
public readonly record struct RedDotTrieNodeInfo(string Name, int Num);

/// <summary>One segment in the tree of lit paths.</summary>
public sealed class RedDotTrieNode(string name, RedDotTrieNode? parent = null)
{
    private readonly Dictionary<string, RedDotTrieNode> mChildren = [];

    public RedDotTrieNodeInfo Info { get; private set; } = new(name, 0);

    public RedDotTrieNode? Parent => parent;

    public RedDotTrieNode? GetChild(string segment) => mChildren.GetValueOrDefault(segment);

    public RedDotTrieNode GetOrAddChild(string segment) =>
        GetChild(segment) ?? (mChildren[segment] = new RedDotTrieNode(segment, this));

    /// <summary>
    /// Changes the count here and all the way up. A node that nothing lights any more leaves the tree.
    /// </summary>
    public void Count(int change)
    {
        Info = Info with { Num = Info.Num + change };
        if (Info.Num <= 0)
            Parent?.mChildren.Remove(Info.Name);
        Parent?.Count(change);
    }
}
