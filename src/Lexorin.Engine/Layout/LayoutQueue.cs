/*
 * Lays out again the trees that a change has upset, each from its topmost arranging node. Add
 * climbs to that node and queues it once; Flush works through the queue, and the groups recurse
 * into nested groups. ArrangeDetached does the same for a whole tree at once, without the queue.
 */
namespace Lexorin.Engine;

/// <summary>Collects the layouts that a change has upset, and arranges each of them once, from its top.</summary>
internal sealed class LayoutQueue
{
    private readonly List<Node> mPending = [];
    private readonly HashSet<Node> mQueued = [];
    /// <summary>
    /// Set while Flush runs: it stops a nested Flush, and keeps Add from queueing the node being
    /// arranged.
    /// </summary>
    private Node? mArranging;

    public static void ArrangeDetached(Node root)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            if (node.LayoutElement != null && (node == root || !IsArranged(node)))
                Arrange(node);
        }
    }

    public void Add(Node node)
    {
        while (IsArranged(node))
            node = node.Parent!;
        if (node != mArranging && node.LayoutElement != null && mQueued.Add(node))
            mPending.Add(node);
    }

    public void Flush()
    {
        if (mArranging != null)
            return;

        // The count is read anew on each turn, because arranging one node may add others.
        for (var i = 0; i < mPending.Count; i++)
        {
            mArranging = mPending[i];
            mQueued.Remove(mArranging);
            if (!mArranging.IsDestroyed && !IsArranged(mArranging))
                Runtime.Current.Guard(mArranging, static top => Arrange(top));
        }

        mArranging = null;
        mPending.Clear();
    }

    private static bool IsArranged(Node node) => !node.IgnoreLayout && node.Parent?.LayoutElement is LayoutGroup;

    private static void Arrange(Node top)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            // Anchors that lie apart tie the size to the parent, so the contents may not set it.
            var stretches = top.AnchorMin[axis] != top.AnchorMax[axis];
            if (!stretches && top.LayoutElement?.Preferred(axis) is { } size)
                top.SetSize(axis, size);
            (top.LayoutElement as LayoutGroup)?.Arrange(axis);
        }
    }
}
