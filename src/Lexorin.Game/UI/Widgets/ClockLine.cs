namespace Lexorin.Game.UI;

/// <summary>A clock face beside a time.</summary>
public static class ClockLine
{
    public static StackLayout Build(Color color, out Label time) => Stack.Row(Space.S,
        Art.Icon("clock", 46, color),
        Text.Body().Tinted(color).OneLine().Named("Txt_Time").As(out time)).Named("Clock");
}
