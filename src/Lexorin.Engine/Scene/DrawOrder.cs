/*
 * Walks the active nodes from the scene's root, parents before children, and queues a node that
 * has a Sorting as the top of its own group. Rebuild drains that queue, sorts the groups by rank
 * and copies them into Placements. Scene calls it after flushing the layout, when its version has
 * changed.
 */
namespace Lexorin.Engine;

/// <summary>Flattens the tree into one list, back to front, moving sorted subtrees to where they ask to be.</summary>
internal sealed class DrawOrder
{
    private readonly Queue<(Placement Top, (int Layer, int Order, int Found) Rank)> mSorted = new();
    private readonly List<(int Start, int Count, (int, int, int) Rank)> mGroups = [];
    private readonly List<Placement> mUnsorted = [];
    private List<string> mLayers = [];
    private int mFound;

    public List<Placement> Placements { get; } = [];

    public void Rebuild(Scene scene)
    {
        mLayers = scene.SortingLayers;
        mFound = 0;
        // The root ranks as layer -1, which IndexOf also gives an unknown layer, so a negative
        // order there falls behind the root's group.
        mSorted.Enqueue((new Placement(scene.Root, Matrix3x2.Identity, 1, null, true), (-1, 0, mFound++)));
        while (mSorted.TryDequeue(out var group))
        {
            var start = mUnsorted.Count;
            Collect(group.Top);
            mGroups.Add((start, mUnsorted.Count - start, group.Rank));
        }

        // Sort is not stable, so Found settles ties: equal layer and order stay in order of
        // discovery.
        mGroups.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        Placements.Clear();
        foreach (var (start, count, _) in mGroups)
        {
            for (var i = start; i < start + count; i++)
                Placements.Add(mUnsorted[i]);
        }

        mGroups.Clear();
        mUnsorted.Clear();
    }

    private void Collect(Placement placement)
    {
        mUnsorted.Add(placement);
        // A clipper's own node keeps the inherited clip; the new one goes to its children.
        var clip = placement.Node.GetEnabled<Clipper>()?.Place(placement) ?? placement.Clip;
        var children = placement.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
                continue;

            var placed = new Placement(child, child.LocalToParent * placement.ToWorld,
                placement.Alpha * child.Alpha, clip, placement.TakesPointer && child.BlocksRaycasts);
            if (child.Sorting is var (layer, order))
                mSorted.Enqueue((placed with { Clip = null }, (mLayers.IndexOf(layer), order, mFound++)));
            else
                Collect(placed);
        }
    }
}
