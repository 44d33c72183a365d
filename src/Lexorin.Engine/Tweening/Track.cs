namespace Lexorin.Engine;

/// <summary>A value at a time, and the easing with which it is reached from the keyframe before.</summary>
public readonly record struct Keyframe(float Time, float Value, Easing Ease);

/// <summary>A number that changes over time. Before its first keyframe and after its last it holds still.</summary>
public sealed class Track(Keyframe[] keys)
{
    public float End => keys[^1].Time;

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease((time - from.Time) / (to.Time - from.Time)));
    }
}
