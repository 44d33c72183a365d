namespace Lexorin.Game.UI;

/// <summary>Lifts its node out of its place in the drawing order for a while, as a card is while it moves.</summary>
public sealed class DynamicCanvasController : Component
{
    private const int cFirstOrder = 999;

    public void Register() => Node.Sorting ??= new SortOrder("", cFirstOrder);

    public void SetSortingLayer(string layer) =>
        Node.Sorting = Node.Sorting is { } now ? now with { Layer = layer } : null;

    public void SetSortingOrder(int sort) => Node.Sorting = Node.Sorting is { } now ? now with { Order = sort } : null;

    public void UnRegister() => Node.Sorting = null;
}
