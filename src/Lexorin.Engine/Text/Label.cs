using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>
/// Shows a text in its node's rectangle, wrapping and shrinking it until it fits.
/// Parts of it can be coloured with &lt;color=#rrggbb&gt; and &lt;/color&gt;.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private const float cDefaultShrink = 0.6f;

    private (TextLayout Layout, TextStyle Style, Vector2 Box)? mFitted;
    private (float Width, TextStyle Style)? mNatural;

    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>The size that the text has when it fits.</summary>
    public float FontSize { get; set => Reflow(ref field, value); } = 40;

    /// <summary>The size that it may shrink to; by default 60 % of the font size.</summary>
    public float? MinFontSize { get; set => Reflow(ref field, value); }

    public EFontWeight Weight { get; set => Reflow(ref field, value); } = EFontWeight.Bold;

    /// <summary>The point of the rectangle that the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Reflow(ref field, value); } = Anchor.Center;

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>Lets a line end inside a word, for text such as a log's that is not made of words.</summary>
    public bool BreaksAnywhere { get; set => Reflow(ref field, value); }

    /// <summary>
    /// Never ends a line between two characters of Japanese, Chinese or Korean, as it may in a sentence: such a text
    /// shrinks instead, and breaks only at a space, a soft hyphen or a zero-width space, and in Japanese after the
    /// kana that close a phrase. For a single word, such as a card's, whose characters belong together. Nor does it
    /// break a word of any language elsewhere when even its smallest size leaves the box: it overflows instead.
    /// </summary>
    public bool KeepsWords { get; set => Reflow(ref field, value); }

    /// <summary>Off for text that players write, so that it cannot colour itself.</summary>
    public bool HasTags { get; set => Reflow(ref field, value); } = true;

    /// <summary>Whether the node takes the text's width, unless its anchors or its parent stretch it.</summary>
    public bool AutoWidth { get; set => Reflow(ref field, value); }

    /// <summary>The width beyond which <see cref="AutoWidth"/> stops growing.</summary>
    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>Whether the node takes the height of the wrapped text.</summary>
    public bool AutoHeight { get; set => Reflow(ref field, value); }

    /// <summary>A hard copy of the text behind it, moved down by a distance.</summary>
    public (Color Color, float Drop) Shadow { get; set => Restyle(ref field, value); }

    /// <summary>The size that the text has been fitted to.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The size of the lines as they are laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>False when even at its smallest the text leaves the rectangle, or is broken inside a word.</summary>
    public bool Fits => Text.Length == 0 || Layout.Fits;

    public bool LacksGlyph => Layout.LacksGlyph;

    /// <summary>Whether a line ends inside a word of Latin, Greek or Cyrillic letters and shows no hyphen.</summary>
    public bool BreaksBetweenLetters => Text.Length > 0 && Layout.BreaksBetweenLetters;

    /// <summary>The width of the text at its full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            if (mNatural?.Style != Style)
                mNatural = (Measure(Text).X, Style);
            return mNatural!.Value.Width;
        }
    }

    private TextStyle Style => new(FontSize, MathF.Min(MinFontSize ?? FontSize * cDefaultShrink, FontSize), Weight,
        LineSpacing, Wraps, HasTags, Align.X, Runtime.Current.Scene.Language, BreaksAnywhere, KeepsWords);

    private TextLayout Layout
    {
        get
        {
            var box = AutoHeight ? Node.Size.WithY(float.PositiveInfinity) : Node.Size;
            if (mFitted is not var (_, style, fittedBox) || style != Style || fittedBox != box)
                mFitted = (new TextLayout(Text, Style, box), Style, box);
            return mFitted.Value.Layout;
        }
    }

    /// <summary>The size that any text would take in this label's style, given a width to wrap at.</summary>
    public Vector2 Measure(string text, float width = float.PositiveInfinity) =>
        new TextLayout(text, Style, new Vector2(width, float.PositiveInfinity)).Size;

    float? ILayoutElement.Preferred(int axis) => axis == 0
        ? AutoWidth ? MathF.Min(PreferredWidth, MaxWidth) : null
        : AutoHeight ? Layout.Size.Y : null;

    void ILayoutElement.KeepSize(int axis) =>
        (AutoWidth, AutoHeight) = (AutoWidth && axis != 0, AutoHeight && axis != 1);

    internal override Component CopyForClone() => FreshGraphic<Label>();

    protected internal override SKRect Bounds(SKRect box) =>
        Text.Length == 0 ? SKRect.Empty : InkBox(box).ToRect().Grow(MathF.Abs(Shadow.Drop)).ToSkia();

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var ink = InkBox(box);
        var image = painter.Raster(Layout, ink.Size, Color.WithAlpha(1));
        if (Shadow.Color.A > 0)
        {
            var below = ink.ToRect().Offset(new Vector2(0, Shadow.Drop)).ToSkia();
            painter.DrawImage(image, below, Shadow.Color.WithAlpha(Shadow.Color.A * Color.A));
        }

        painter.DrawImage(image, ink, Color.White.WithAlpha(Color.A));
    }

    private SKRect InkBox(SKRect box)
    {
        var layout = Layout;
        var corner = box.ToRect().Min + (box.ToRect().Size - layout.Size) * Align.WithY(1 - Align.Y);
        return new Rect(corner, layout.Size).Grow(layout.InkMargin).ToSkia();
    }

    private void Reflow<T>(ref T field, T value)
    {
        if (!Restyle(ref field, value))
            return;
        (mFitted, mNatural) = (null, null);
        if (AutoWidth || AutoHeight)
            NodeOrNull?.InvalidateLayout();
    }
}
