namespace Lexorin.Game.UI;

/// <summary>Lifts a node above the mask. The layouts around it are frozen so that its place stays free.</summary>
public sealed class TransformTutorialComponent : TutorialBlockComponent
{
    private readonly List<LayoutGroup> mLayouts = [];
    private Node? mLifted;
    private Node? mParent;
    private int mSiblingIndex;

    public string Path { get; set; } = "";

    protected override void OnExecute()
    {
        mLifted = TutorialNode.Find(Path);
        if (mLifted is null)
            return;

        mLifted.RebuildLayout();
        mParent = mLifted.Parent;
        mSiblingIndex = mLifted.SiblingIndex;
        for (var ancestor = mParent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<LayoutGroup>() is { Enabled: true } layout)
                mLayouts.Add(layout);
        }
        mLayouts.ForEach(layout => layout.Enabled = false);
        mLifted.SetParent(Layer.Area_Movers, keepWorld: true);
    }

    protected override void OnClean()
    {
        if (mLifted is null)
            return;

        mLifted.SetParent(mParent, keepWorld: true);
        mLifted.SiblingIndex = mSiblingIndex;
        mLayouts.ForEach(layout => layout.Enabled = true);
        mLayouts.Clear();
    }
}
