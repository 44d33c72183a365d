namespace Lexorin.Tools.Soak;

/// <summary>Short ways to ask a seeded source for a choice.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector2 PointIn(this Random random, Rect area) =>
        area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
