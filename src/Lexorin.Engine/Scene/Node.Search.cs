namespace Lexorin.Engine;

public sealed partial class Node
{
    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent == null || Parent == Scene?.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node at a slash-separated path below this one, active or not.</summary>
    public Node? Find(string path)
    {
        if (path.Length == 0)
            return this;

        var slash = path.IndexOf('/');
        var (name, rest) = slash < 0 ? (path, "") : (path[..slash], path[(slash + 1)..]);
        foreach (var child in mChildren)
        {
            if (child.Name == name && child.Find(rest) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The path that <see cref="Find"/> on an ancestor takes to this node.</summary>
    public string PathBelow(Node ancestor) =>
        Parent == null || Parent == ancestor ? Name : $"{Parent.PathBelow(ancestor)}/{Name}";

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.mChildren.Count - 1; i >= 0; i--)
                pending.Push(node.mChildren[i]);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>() where T : class =>
        SelfAndDescendants().SelectMany(node => node.mComponents).OfType<T>();

    /// <summary>The first enabled component of a type.</summary>
    internal T? GetEnabled<T>() where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match && component.Enabled)
                return match;
        }

        return null;
    }
}
