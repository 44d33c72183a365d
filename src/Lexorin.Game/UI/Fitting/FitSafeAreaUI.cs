namespace Lexorin.Game.UI;

/// <summary>Whether a rectangle keeps out of the screen's unsafe edges (Clip) or grows over them (Add).</summary>
public enum ESafeAreaType : byte
{
    ClipAll = 0,
    ClipTop = 1,
    ClipBottom = 2,
    AddAll = 3,
    AddTop = 4,
    AddBottom = 5,
}

/// <summary>Fits its node, once, to a screen with a notch or rounded corners.</summary>
public sealed class FitSafeAreaUI : Component
{
    private bool mInit;

    public ESafeAreaType Type { get; init; }

    /// <summary>A margin kept inside the safe area.</summary>
    public float Top { get; init; }

    public float Bottom { get; init; }

    /// <summary>Added to the inset where there is one.</summary>
    public float TopSafeAreaOffset { get; init; }

    public float BottomSafeAreaOffset { get; init; }

    public void AdjustToSafeArea()
    {
        if (mInit)
            return;

        mInit = true;
        var top = Type is ESafeAreaType.ClipBottom or ESafeAreaType.AddBottom
            ? 0
            : Inset(Screen.Height - Screen.SafeArea.Max.Y, TopSafeAreaOffset);
        var bottom = Type is ESafeAreaType.ClipTop or ESafeAreaType.AddTop
            ? 0
            : Inset(Screen.SafeArea.Y, BottomSafeAreaOffset);
        if (Type <= ESafeAreaType.ClipBottom)
            Node.FillHeight(Top + top, Bottom + bottom);
        else
            Node.Height += top + bottom;
    }

    protected override void Awake() => AdjustToSafeArea();

    private static float Inset(float inset, float offset) => inset > 0 ? inset + offset : 0;
}
