namespace Lexorin.Game.UI;

/// <summary>Vertical scroll views. Each fills its parent until it is given a size.</summary>
public static class Scroller
{
    // Room at the sides for the shadows of cards, which would otherwise be cut off.
    private const float cShadowRoom = 40;

    /// <summary>A column that scrolls when it is higher than the view.</summary>
    public static ScrollView Column(float spacing, params IEnumerable<IElement?> children)
    {
        var content = Stack.Column(spacing, children).Padded(new Insets(cShadowRoom, Space.S, cShadowRoom, Space.XL));
        return Around(content).Fill(new Insets(-cShadowRoom, 0));
    }

    /// <summary>A list that makes only the rows in sight.</summary>
    public static RecyclingList List(float spacing, Insets padding = default) =>
        Around(new Node("Content")).Becomes(new RecyclingList { Spacing = spacing, Padding = padding });

    /// <summary>A view of any content, which is stretched to its width.</summary>
    public static ScrollView Around(IElement content)
    {
        content.Named("Content").Pin(Anchor.Top).FillWidth();
        var view = new Node("ScrollView", content).Fill().Clipping().Add(new ScrollView { Content = content.Node });
        return view.Holding(ScrollThumb.Build(view));
    }
}
