namespace Lexorin.Game.Level;

/// <summary>A small caption over a large value: the shape of everything on the information strip.</summary>
public sealed record Readout(Node Node, Label Title, Label Value) : IElement
{
    private const float cValueSize = 52;
    private const float cTitleHeight = 44;
    private const float cValueHeight = 68;
    private const float cWidth = 320;
    private const float cTopGap = 34;
    private const float cSideGap = 44;

    /// <param name="name">The node's name.</param>
    /// <param name="titleKey">The caption, unless it changes with the level.</param>
    /// <param name="corner">Where on the strip's top edge it hangs.</param>
    public static Readout Build(string name, string? titleKey, Vector2 corner)
    {
        var title = Text.Caption(titleKey).OneLine().Named("Txt_Title");
        var value = Text.Heading().OfSize(cValueSize).OneLine().Named("Txt_Value");
        var node = new Node(name, title, value).Sized(cWidth, cTitleHeight + cValueHeight);
        var readout = new Readout(node, title, value);
        readout.Stack(corner);
        return readout;
    }

    /// <summary>The caption over the value, at the strip's left, middle or right.</summary>
    public void Stack(Vector2 corner)
    {
        Node.Pin(corner, cSideGap * (1 - 2 * corner.X), -cTopGap);
        Title.AlongTop(cTitleHeight);
        Value.AlongBottom(cValueHeight);
        Title.Align = Value.Align = corner.WithY(0.5f);
        Title.FontSize = TypeScale.Caption;
    }

    /// <summary>The caption beside the value, for a strip that holds nothing else.</summary>
    public void LineUp()
    {
        const float halfGap = 12;
        const float sideWidth = 440;
        Node.Pin(Anchor.Top, 0, -cTopGap);
        Title.AnchoredTo(Anchor.Center, -halfGap).Pivoted(Anchor.Right).Sized(sideWidth, cValueHeight);
        Value.AnchoredTo(Anchor.Center, halfGap).Pivoted(Anchor.Left).Sized(sideWidth, cValueHeight);
        (Title.Align, Value.Align) = (Anchor.Right, Anchor.Left);
        Title.FontSize = cValueSize;
    }
}
