namespace Lexorin.Game.UI;

/// <summary>A pill that fills from the left.</summary>
public sealed class ProgressBar(Image fill) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.Node.Active = field > 0;
            fill.Node.AnchorMax = new Vector2(field, 1);

            // Even the least progress is a whole round end.
            fill.Node.SetOffsets(Vector2.Zero, new Vector2(Node.Height * (1 - field), 0));
        }
    }

    /// <summary>An empty bar for paper; give it a darker track for the table.</summary>
    public static ProgressBar Build(float height = 32, Sprite? fill = null, Color? track = null) =>
        Art.Box(Shape.Pill, Art.Box(fill ?? Shapes.GreenFill).Named("Fill").Fill().Hidden().As(out var image))
            .Tinted(track ?? Palette.PaperLine).Named("ProgressBar").Sized(600, height).Becomes(new ProgressBar(image));

    public ValueTween<float> TweenValue(float end, float duration) =>
        Tween.To(() => Value, value => Value = value, end, duration).Of(Node);
}
