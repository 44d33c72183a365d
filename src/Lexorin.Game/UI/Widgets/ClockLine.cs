namespace Lexorin.Game.UI;

/// <summary>A clock face beside a time.</summary>
public static class ClockLine
{
    /// <param name="key">A caption before the time, such as what happens when it has run out.</param>
    public static StackLayout Build(Color color, out Label time, string? key = null) => Stack.Row(Space.S,
        Art.Icon("clock", 46, color),
        key == null ? null : Text.Body(key).Tinted(color).OneLine(),
        Text.Body().Heavy().Tinted(color).OneLine().Named("Txt_Time").As(out time)).Named("Clock");
}
