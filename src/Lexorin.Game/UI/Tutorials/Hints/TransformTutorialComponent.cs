namespace Lexorin.Game.UI;

/// <summary>
/// Lifts a node above the mask. The layouts around it are frozen, and an empty node keeps its place, which it follows
/// when that moves.
/// </summary>
public sealed class TransformTutorialComponent : TutorialBlockComponent
{
    private readonly List<LayoutGroup> mLayouts = [];
    private Node? mLifted;
    private Node mPlace = null!;

    public string Path { get; set; } = "";

    protected override void OnExecute()
    {
        mLifted = TutorialNode.Find(Path);
        if (mLifted is null)
            return;

        mLifted.RebuildLayout();
        for (var ancestor = mLifted.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<LayoutGroup>() is { Enabled: true } layout)
                mLayouts.Add(layout);
        }

        mLayouts.ForEach(layout => layout.Enabled = false);
        mPlace = UIUtils.CopyFrom(new Node("Place").Under(mLifted.Parent!), mLifted);
        mPlace.SiblingIndex = mLifted.SiblingIndex;
        mLifted.SetParent(Layer.Area_Movers, keepWorld: true);
    }

    protected override void LateUpdate()
    {
        if (mLifted is not null && !mPlace.IsDestroyed)
            mLifted.Position = mPlace.Position;
    }

    protected override void OnClean()
    {
        if (mLifted is null)
            return;

        // Where its parent has gone in the meantime, it goes too.
        mLifted.SetParent(mPlace.Parent, keepWorld: true);
        UIUtils.CopyFrom(mLifted, mPlace).SiblingIndex = mPlace.SiblingIndex;
        mPlace.Destroy();
        mLifted = null;
        mLayouts.ForEach(layout => layout.Enabled = true);
        mLayouts.Clear();
    }
}
