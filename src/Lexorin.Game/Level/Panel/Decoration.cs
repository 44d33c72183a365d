namespace Lexorin.Game.Level;

/// <summary>A place for the ornament that a theme may name.</summary>
internal sealed class Decoration
{
    private Node? mShown;

    /// <summary>An empty name leaves the place empty.</summary>
    public void Show(string template, Node parent)
    {
        Remove();
        if (template != "")
            mShown = AssetLoader.LoadGameObjectByName(template, parent);
    }

    public void Remove()
    {
        mShown?.Destroy();
        mShown = null;
    }
}
