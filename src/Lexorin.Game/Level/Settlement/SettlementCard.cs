namespace Lexorin.Game.Level;

/// <summary>The paper of the settlement's areas. Taps pass through it to the page's background.</summary>
internal static class SettlementCard
{
    public const float cWidth = 920;

    public static Image Paper(float height, params IEnumerable<IElement?> contents) =>
        Art.Box(Shapes.Paper, contents).Sized(cWidth, height);

    /// <summary>The points of a win, large, under their name.</summary>
    public static Node Points(out Label points) => new Node("Points",
        Text.Body("ui_points").Quiet().At(0, 56),
        Stack.Row(Space.S,
            Art.Picture("star_gold", 84, 84),
            Text.Title().OfSize(TypeScale.Hero).OneLine(640).As(out points)).At(0, -28));
}
