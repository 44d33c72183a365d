using System.Globalization;

namespace Lexorin.Game.Debugging;

/// <summary>
/// The compact controls of the testers' screens. Their words are not translated, and name their nodes.
/// </summary>
public static class DevKit
{
    public const float cHeight = 96;
    public const float cNarrow = 170;

    public static Button Action(string caption, Action action, ButtonStyle? style = null) =>
        Buttons.Pill(style ?? ButtonStyle.Quiet).Named(caption).Sized(300, cHeight).OnClick(action)
            .Set(button => button.Caption.Saying(caption).OfSize(TypeScale.Caption).Fill(new Insets(Space.S, 0)));

    /// <summary>Actions two abreast, as wide as a card's inside.</summary>
    public static IElement Actions(params IEnumerable<IElement> actions) =>
        Stack.Grid(2, new Vector2((Space.Content - 2 * Space.L - Space.S) / 2, cHeight), Space.S, actions);

    public static void Toast(string text) => UIRoot.Instance.ShowToast(text);

    public static Label Note(string text) =>
        Text.Caption().Saying(text).Tinted(Palette.Ink).Aligned(Anchor.Left).Tall(64);

    /// <summary>A name, and a value that may be long.</summary>
    public static StackLayout Fact(string name, out Label value) => Stack.Row(Space.M,
        Text.Caption().Saying(name).OneLine(480),
        Note("").Aligned(Anchor.Right).OneLine().Flexible().As(out value)).Tall(80);

    /// <summary>A field that takes its share of a row.</summary>
    public static InputField Field(string name) => TextBox.Build().Named(name).Tall(cHeight).Flexible()
        .Set(field => field.Placeholder!.Require<Label>().Saying(name).OfSize(TypeScale.Caption));

    /// <summary>A field that reports each whole number typed into it, and nothing else.</summary>
    public static InputField NumberField(string name, int value, Action<int> changed)
    {
        var field = Field(name);
        field.Text = value.ToString(CultureInfo.InvariantCulture);
        field.TextChanged += _ => field.WithNumber(changed);
        return field;
    }

    extension(InputField input)
    {
        public int? Number => int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

        public void WithNumber(Action<int> use)
        {
            if (input.Number is { } number)
                use(number);
        }
    }
}
