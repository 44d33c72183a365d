namespace Lexorin.Game.Core;

/// <summary>Small helpers that the whole game shares. Dates, texts and codecs have a file each.</summary>
public static partial class Utils
{
    private const float cPadRatio = 0.6f;
    private const float cHighRatio = 0.54f;

    private static float ScreenRatio =>
        (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);

    /// <summary>Whether the screen is shaped like a tablet's, either way up.</summary>
    public static bool IsPadScreen() => ScreenRatio >= cPadRatio;

    /// <summary>Whether the screen is shaped like a tall phone's.</summary>
    public static bool IsHighScreen() => ScreenRatio < cHighRatio;

    /// <summary>The point at an offset in a's space, in the space of b's parent: where b goes to lie over it.</summary>
    public static Vector2 TransformAnchoredPosition(Node a, Node b, Vector2 offset) =>
        (b.Parent ?? throw new ArgumentException($"null parent {b.Name}")).ToLocal(a.ToWorld(offset));

    /// <summary>Plays an animation from the clip's resting pose, showing its first frame at once.</summary>
    public static void PlayAnim(ClipPlayer clip, string animName, bool loop) => clip.Play(animName, loop);

    public static void StopAll(ClipPlayer clip)
    {
        clip.Stop();
        clip.ResetPose();
    }

    public static bool IsNetworkAvailable() => Runtime.Current.Host.IsOnline;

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
