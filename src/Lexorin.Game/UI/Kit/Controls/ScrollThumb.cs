/*
 * Each LateUpdate works out the thumb's alpha, length and place afresh from the view's height,
 * MaxOffset and Progress, so no scroll state is kept here.
 */
namespace Lexorin.Game.UI;

/// <summary>The thin mark that tells that a view scrolls, and how far it has.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    private const float cWidth = 8;
    private const float cShortest = 60;

    public static ScrollThumb Build(ScrollView view) => Art.Box(Shape.Pill).Tinted(Color.Hex("#9aa5b180"))
        .Named("Thumb").Pin(Anchor.TopRight).Becomes(new ScrollThumb(view));

    protected override void LateUpdate()
    {
        Node.Alpha = view.MaxOffset > Space.XL ? 1 : 0;
        var room = view.Node.Height - 2 * Space.S;
        // A view 1000 high with a MaxOffset of 999 gives 968 * 1000 / 2000 = 484.
        var length = MathF.Max(room * view.Node.Height / (view.Node.Height + view.MaxOffset + 1), cShortest);
        Node.SizeDelta = new Vector2(cWidth, length);
        Node.AnchoredPosition = new Vector2(-Space.XS, -Space.S - (room - length) * Math.Clamp(view.Progress, 0, 1));
    }
}
