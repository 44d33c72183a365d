namespace Lexorin.Game.UI;

/// <summary>The shape of a cut-out.</summary>
public enum ETutorialMaskType
{
    Square = 0,
    Circle = 1,
    Custom = 2,
}

/// <summary>A cut-out: its target's path, and how far it is moved from and larger than that.</summary>
public readonly record struct TutorialStencilUnMaskParams(
    string Pointer, Vector2 Offset = default, Vector2 SizeDelta = default,
    ETutorialMaskType MaskType = ETutorialMaskType.Square, string CustomMaskResName = "");

/// <summary>Cuts a hole into the mask over a target, through which it can be seen and used.</summary>
public sealed class StencilTutorialComponent : TutorialBlockComponent
{
    private Node? mTarget;
    private Node? mImg;

    public TutorialStencilUnMaskParams Params { get; set; } = new("");

    protected override void OnExecute()
    {
        mTarget = ExpectTarget(Params.Pointer);
        if (mTarget is null)
            return;

        mImg = Layer.CopyUnmaskTemplate();
        if (Params.MaskType >= ETutorialMaskType.Custom)
            mImg.Require<Image>().Sprite = AssetLoader.LoadByName<Sprite>(Params.CustomMaskResName);
        GameApp.Instance.OnLateUpdate += Follow;
        Follow();
    }

    protected override void OnClean()
    {
        GameApp.Instance.OnLateUpdate -= Follow;
        mImg?.Destroy();
    }

    private void Follow()
    {
        if (mImg is not { IsDestroyed: false } || mTarget is not { IsDestroyed: false })
            return;

        mImg.LocalPosition = Utils.TransformAnchoredPosition(mTarget, mImg, mTarget.Rect.Center + Params.Offset);
        mImg.SizeDelta = mTarget.WorldRect.Size + Params.SizeDelta;
    }
}
