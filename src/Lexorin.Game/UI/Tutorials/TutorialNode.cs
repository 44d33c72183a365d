namespace Lexorin.Game.UI;

/// <summary>How the mask appears: visible or not, fading in or not, and whether the pointer passes through.</summary>
public readonly record struct TutorialMaskParams(bool Show, bool NeedAnim = false, bool IgnoreRaycaster = false);

/// <summary>The layer that tutorials draw on: a dark mask with holes, nodes lifted above it, and hints.</summary>
public sealed class TutorialNode : MonoSingleton<TutorialNode>
{
    public const float MaskTargetAlpha = 0.7f;
    public const float MaskFadeDuration = 0.2f;

    private static readonly Shape sHole = Shape.Rounded(30);

    private Tween? mMaskAlphaTween;
    private PageBase[] mPagesBehind = [];

    /// <summary>The parent of the holes.</summary>
    public required Node Area_Mask { get; init; }

    public required HoleMask Img_Mask { get; init; }

    /// <summary>Clicked by a tap on the mask outside its holes.</summary>
    public required Button Btn_Mask { get; init; }

    public required Node Area_Movers { get; init; }

    public static TutorialNode Build()
    {
        var holes = new Node("Area_Mask").Fill().Faded(0);
        var mask = new HoleMask { Holes = holes, Color = Color.Hex("#06101c"), Bleeds = true };
        var button = new Button();
        return new Node("TutorialNode",
                holes,
                new Node("Img_Mask").Fill().With(mask).With(button).With(new TutorialRaycastFilter(holes)).Hidden(),
                new Node("Area_Movers").Fill().As(out var movers))
            .Fill()
            .Becomes(new TutorialNode { Area_Mask = holes, Img_Mask = mask, Btn_Mask = button, Area_Movers = movers });
    }

    /// <summary>A tutorial's target, by its path below the UI root; null for an empty path too.</summary>
    public static Node? Find(string path) =>
        path.Length > 0 ? UIRoot.Instance.Root.Find(path) : null;

    /// <summary>Puts the layer in front of the pages that are open now. Those that open later cover it.</summary>
    public void ComeForward() => mPagesBehind = [.. PageControl.Instance.Pages];

    public void ActiveMask(TutorialMaskParams p)
    {
        Img_Mask.Node.Active = true;
        Img_Mask.Node.RaycastTarget = !p.IgnoreRaycaster;
        mMaskAlphaTween?.Kill();
        Img_Mask.Alpha = p is { Show: true, NeedAnim: false } ? MaskTargetAlpha : 0;
        if (p is { Show: true, NeedAnim: true })
            mMaskAlphaTween = Img_Mask.TweenAlpha(MaskTargetAlpha, MaskFadeDuration);
    }

    public void HideMask() => Img_Mask.Node.Active = false;

    /// <summary>A new hole, which has the shape of its image.</summary>
    public Node CopyUnmaskTemplate() => new Node("Img_Unmask").With(new Image { Sprite = sHole }).Under(Area_Mask);

    protected override void LateUpdate()
    {
        var pages = PageControl.Instance.Pages;
        var order = UIRoot.cTutorialOrder;
        for (var i = 0; i < pages.Count; i++)
        {
            if (!mPagesBehind.Contains(pages[i]))
                order = Math.Min(order, pages[i].Order - 1);
        }

        Node.Sorting = new SortOrder(UILayer.UI, order);
    }
}
