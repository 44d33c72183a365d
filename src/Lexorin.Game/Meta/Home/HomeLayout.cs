namespace Lexorin.Game.Meta;

/// <summary>Spreads the home's three blocks down its node or, in a wide window, over two columns.</summary>
public sealed class HomeLayout(Node brand, Node cards, Node buttons) : Component
{
    private const float cTwoColumnWidth = 2200;
    private const float cWideScale = 1.12f;

    /// <summary>Below this height the blocks shrink, so that they keep clear of each other.</summary>
    private const float cRoomyHeight = 1700;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Node.Width >= cTwoColumnWidth)
        {
            brand.AnchoredTo(Anchor.Center, -580, 40).Scaled(cWideScale * cWideScale);
            cards.AnchoredTo(Anchor.Center, 500, 250).Scaled(cWideScale);
            buttons.AnchoredTo(Anchor.Center, 500, -330).Scaled(cWideScale);
            return;
        }

        var scale = MathF.Min(Node.Height / cRoomyHeight, 1);
        brand.AnchoredTo(new Vector2(0.5f, 0.82f)).Scaled(scale);
        cards.AnchoredTo(new Vector2(0.5f, 0.455f)).Scaled(scale);
        buttons.AnchoredTo(new Vector2(0.5f, 0.135f)).Scaled(scale);
    }
}
