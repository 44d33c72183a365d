namespace Lexorin.Engine;

/// <summary>Moves one value from what it is when the tween begins to an end value. It eases out by default.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    : Tween(duration, Ease.OutQuad) where T : struct
{
    private T? mStart;

    /// <summary>Gives the value a start, which it takes at once.</summary>
    public ValueTween<T> From(T start)
    {
        mStart = start;
        set(start);
        return this;
    }

    private protected override void Begin() => mStart ??= get();

    private protected override void ShowStart() => Apply(0);

    private protected override void Apply(float progress) =>
        set(progress == 1 ? end : lerp(mStart ?? end, end, progress));
}
