namespace Lexorin.Game.Meta;

/// <summary>The streak's flame, which carries the length of a run of two days or more.</summary>
public sealed class StreakFlame(Label number) : Component
{
    public static StreakFlame Build(float size) => Art.Picture("flame", size, size).Named("Flame")
        .Holding(Text.Title().Tinted(Palette.AmberInk).OfSize(size * 0.36f).OneLine()
            .Sized(size * 0.56f, size * 0.5f).At(0, -size * 0.2f).As(out var number))
        .Becomes(new StreakFlame(number));

    public void Show(int days) => number.Text = days >= 2 ? $"{days}" : "";
}
