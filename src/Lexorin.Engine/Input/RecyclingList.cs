namespace Lexorin.Engine;

/// <summary>A kind of row of a <see cref="RecyclingList"/>. Rows are reused only for items of their own kind.</summary>
public sealed record RowKind(float Height, Func<Node> Build);

/// <summary>Fills a vertical scroll view on the same node with rows, keeping only those in sight alive.</summary>
public sealed class RecyclingList : Component
{
    private readonly Dictionary<int, Node> mShown = [];
    private readonly Dictionary<RowKind, Stack<Node>> mSpare = [];
    private readonly List<(RowKind Kind, float Top, float Height)> mItems = [];
    private Action<int, Node> mBind = (_, _) => { };
    private (float Offset, float Height)? mFilledFor;

    public float Spacing { get; init; }
    public Insets Padding { get; init; }
    public int Count => mItems.Count;
    public ScrollView Scroll => Node.Require<ScrollView>();

    /// <summary>Shows items that all have one kind of row. <paramref name="bind"/> fills a row for an index.</summary>
    public void Show(int count, RowKind kind, Action<int, Node> bind) => Show(count, _ => kind, bind);

    /// <summary>
    /// Shows items of several kinds, each as high as its kind unless <paramref name="heightOf"/> says.
    /// </summary>
    public void Show(int count, Func<int, RowKind> kindOf, Action<int, Node> bind, Func<int, float>? heightOf = null)
    {
        foreach (var index in mShown.Keys.ToList())
            Recycle(index);
        mItems.Clear();
        mBind = bind;

        var top = Padding.Top;
        for (var i = 0; i < count; i++)
        {
            var kind = kindOf(i);
            mItems.Add((kind, top, heightOf?.Invoke(i) ?? kind.Height));
            top += mItems[i].Height + Spacing;
        }

        Scroll.Content.Height = top - (count > 0 ? Spacing : 0) + Padding.Bottom;
        Scroll.ScrollTo(Scroll.Offset);
        Fill();
    }

    /// <summary>Binds the rows in sight again, after their items have changed.</summary>
    public void Refresh()
    {
        foreach (var (index, row) in mShown)
            mBind(index, row);
    }

    /// <summary>The row that shows an item now; null while the item is out of sight.</summary>
    public Node? RowAt(int index) => mShown.GetValueOrDefault(index);

    /// <summary>Scrolls an item to the top of the view (0), its middle (0.5) or its bottom (1).</summary>
    public void ScrollTo(int index, float place = 0)
    {
        if (index < 0 || index >= Count)
            return;
        Node.RebuildLayout();
        Scroll.ScrollTo(mItems[index].Top - (Node.Height - mItems[index].Height) * place);
        Fill();
    }

    protected override void LateUpdate()
    {
        if (mFilledFor != (Scroll.Offset, Node.Height))
            Fill();
    }

    private void Fill()
    {
        mFilledFor = (Scroll.Offset, Node.Height);
        foreach (var index in mShown.Keys.Where(index => !IsInSight(index)).ToList())
            Recycle(index);
        for (var index = 0; index < Count; index++)
        {
            if (IsInSight(index) && !mShown.ContainsKey(index))
                ShowRow(index);
        }
    }

    private bool IsInSight(int index) => mFilledFor is var (offset, height)
        && mItems[index].Top < offset + height && mItems[index].Top + mItems[index].Height > offset;

    private void ShowRow(int index)
    {
        var (kind, top, height) = mItems[index];
        var row = SpareRows(kind).TryPop(out var spare) ? spare : kind.Build();
        row.AlongTop(height, top, Padding.Left).SetParent(Scroll.Content);
        row.Active = true;
        mShown[index] = row;
        mBind(index, row);
    }

    private void Recycle(int index)
    {
        mShown.Remove(index, out var row);
        row!.Active = false;
        SpareRows(mItems[index].Kind).Push(row);
    }

    private Stack<Node> SpareRows(RowKind kind) => mSpare.TryGetValue(kind, out var rows) ? rows : mSpare[kind] = [];
}
