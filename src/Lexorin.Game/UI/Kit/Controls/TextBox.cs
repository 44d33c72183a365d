/*
 * Assembles an input field from a sunken box, a placeholder and a label that holds the caret, then
 * hands these to the InputField component.
 */
namespace Lexorin.Game.UI;

/// <summary>The field that the player types in.</summary>
public static class TextBox
{
    public static InputField Build(string? placeholderKey = null, int maxLength = 0)
    {
        // Shared by label and placeholder, so that typed text starts where the hint stood.
        var inside = new Insets(Space.M, Space.XS);
        var caret = Art.Box(Shape.Plain).Tinted(Palette.Green).Sized(4, 56).Pin(Anchor.Left).Hidden();
        var label = Text.Body().Aligned(Anchor.Left).OneLine().Fill(inside).Holding(caret);
        (label.HasTags, label.MinFontSize) = (false, 12);
        var placeholder = Text.Body(placeholderKey).Quiet().Aligned(Anchor.Left).OneLine().Fill(inside).Faded(0.7f);
        return Art.Box(Shapes.Well, placeholder, label).Named("Input").Sized(Buttons.cWidth, 116).Becomes(new InputField
        {
            Label = label, Caret = caret.Node, Placeholder = placeholder.Node, MaxLength = maxLength,
        });
    }
}
