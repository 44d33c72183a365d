namespace Lexorin.Game.UI;

/// <summary>One tab of a <see cref="TabGroup"/>. A subclass gives it its two looks.</summary>
public class Tab : Component
{
    public required Button Btn { get; init; }

    public void RegisterSelectAction(Action listener) => Btn.Clicked += listener;

    public void Select() => OnSelected();

    public void Unselect() => OnUnselected();

    protected virtual void OnSelected() { }

    protected virtual void OnUnselected() { }
}

/// <summary>A row of tabs, exactly one of which is selected.</summary>
public sealed class TabGroup : Component
{
    private int mIdx;
    private Action<int>? mSelectCB;

    public required IReadOnlyList<Tab> Tabs { get; init; }

    public void Init(Action<int> onSelect)
    {
        mSelectCB = onSelect;
        foreach (var (index, tab) in Tabs.Index())
            tab.RegisterSelectAction(() => SelectTab(index));
    }

    /// <summary>Selects the first tab, and says so even if it was selected already.</summary>
    public void Reset()
    {
        mIdx = 0;
        foreach (var tab in Tabs.Skip(1))
            tab.Unselect();
        Tabs[0].Select();
        mSelectCB?.Invoke(0);
    }

    public void SelectTab(int idx)
    {
        if (idx < 0 || idx >= Tabs.Count || idx == mIdx)
            return;

        Tabs[mIdx].Unselect();
        Tabs[idx].Select();
        mSelectCB?.Invoke(idx);
        mIdx = idx;
    }
}
