namespace Lexorin.Game.Debugging;

/// <summary>One line of the console, on white or, for an error, on red.</summary>
public sealed class LogCellView(Image background, Label text) : Component
{
    private const float cLeastHeight = 84;

    private static readonly Insets sTextRoom = new(Space.S, Space.XS, 96, Space.XS);
    private static readonly Color sError = new(1, 0.3254902f, 0.3254902f, 0.8f);

    public static Node Build()
    {
        var text = Text.Small().Tinted(Palette.Ink).Aligned(Anchor.Left);
        (text.HasTags, text.BreaksAnywhere) = (false, true);
        var copy = Buttons.Round("copy", size: 68).Named("BtnCopy").Pin(Anchor.TopRight, -Space.S, -Space.XS)
            .OnClick(() => Runtime.Current.Host.Clipboard = text.Text);
        var background = Art.Box(Shape.Rounded(Space.S), text.Fill(sTextRoom), copy).Named(nameof(LogCellView));
        return background.With(new LogCellView(background, text)).Node;
    }

    public void Show(LogInfo entry)
    {
        background.Color = entry.Level == LogLevel.Error ? sError : Color.White;
        text.Text = Logger.GetLogStr(entry);
    }

    /// <summary>How high a row of that width must be for the entry.</summary>
    public float Measure(LogInfo entry, float width) => MathF.Max(
        text.Measure(Logger.GetLogStr(entry), width - sTextRoom.Total.X).Y + sTextRoom.Total.Y + 1, cLeastHeight);
}
