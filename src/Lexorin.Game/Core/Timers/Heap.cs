namespace Lexorin.Game.Core;

/// <summary>A binary heap. Equal elements keep no particular order.</summary>
public sealed class Heap<T>(bool isMin = true) where T : struct, IComparable<T>
{
    private readonly List<T> mHeap = [];

    public void Push(T item)
    {
        mHeap.Add(item);
        for (var i = mHeap.Count - 1; i > 0 && MayStandAbove(i, Parent(i)); i = Parent(i))
            Swap(i, Parent(i));
    }

    public bool TryPeek(out T item)
    {
        item = mHeap.Count > 0 ? mHeap[0] : default;
        return mHeap.Count > 0;
    }

    public bool TryPop(out T item)
    {
        if (!TryPeek(out item))
            return false;

        mHeap[0] = mHeap[^1];
        mHeap.RemoveAt(mHeap.Count - 1);
        SiftDown(0);
        return true;
    }

    public void Remove(Predicate<T> match)
    {
        var lastParent = mHeap.RemoveAll(match) > 0 ? mHeap.Count / 2 - 1 : 0;
        for (var i = lastParent; i >= 0; i--)
            SiftDown(i);
    }

    public void Clear() => mHeap.Clear();

    private static int Parent(int index) => (index - 1) / 2;

    private void SiftDown(int index)
    {
        while (true)
        {
            var best = index;
            for (var child = 2 * index + 1; child <= 2 * index + 2 && child < mHeap.Count; child++)
            {
                if (MayStandAbove(child, best))
                    best = child;
            }
            if (best == index)
                return;

            Swap(index, best);
            index = best;
        }
    }

    private bool MayStandAbove(int a, int b)
    {
        var order = mHeap[a].CompareTo(mHeap[b]);
        return isMin ? order <= 0 : order >= 0;
    }

    private void Swap(int a, int b) => (mHeap[a], mHeap[b]) = (mHeap[b], mHeap[a]);
}
