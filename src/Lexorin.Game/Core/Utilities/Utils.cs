namespace Lexorin.Game.Core;

/// <summary>Small helpers that the whole game shares. Dates, texts and codecs have a file each.</summary>
public static partial class Utils
{
    public static List<T> GetRandomList<T>(IEnumerable<T> list, int k, int randomSeed) =>
        GetRandomList(list, k, new SeededRandom(randomSeed));

    /// <summary>Up to <paramref name="k"/> distinct elements in random order; the list is left as it is.</summary>
    public static List<T> GetRandomList<T>(IEnumerable<T> list, int k, SeededRandom rand)
    {
        var copy = list.ToList();
        var count = Math.Clamp(k, 0, copy.Count);
        for (var i = 0; i < count; i++)
        {
            var j = rand.Next(i, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy.GetRange(0, count);
    }

    /// <summary>The player's level, with its fraction: the inverse of points = 5L² + 45L − 50.</summary>
    public static float CalculateLevel(int points) => (MathF.Sqrt(points * 0.8f + 121f) - 9f) * 0.5f;
}
