namespace Lexorin.Game.Core;

/// <summary>
/// Knuth's subtractive generator. Generated levels are made from its exact sequence, so it must never change.
/// </summary>
public sealed class SeededRandom
{
    private const int cBig = int.MaxValue;
    private const int cSeed = 161803398;
    private const int cLength = 55;
    private const int cLag = 21;

    private readonly int[] mState = new int[cLength + 1];
    private int mNext;
    private int mLagged = cLag;

    public SeededRandom(int seed)
    {
        var previous = cSeed - (seed == int.MinValue ? cBig : Math.Abs(seed));
        mState[cLength] = previous;
        var value = 1;
        for (var i = 1; i < cLength; i++)
        {
            var index = cLag * i % cLength;
            mState[index] = value;
            value = Subtract(previous, value);
            previous = mState[index];
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= cLength; i++)
                mState[i] = Subtract(mState[i], mState[1 + (i + 30) % cLength]);
        }
    }

    /// <summary>The raw value: at least 0 and below <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        mNext = mNext % cLength + 1;
        mLagged = mLagged % cLength + 1;
        var difference = unchecked(mState[mNext] - mState[mLagged]);
        return mState[mNext] = difference == cBig ? cBig - 1 : Subtract(difference, 0);
    }

    public int Next(int max) => Next(0, max);

    /// <summary>At least <paramref name="min"/> and below <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        return (int)(min + (long)(NextDouble() * ((long)max - min)));
    }

    public double NextDouble() => Next() * (1.0 / cBig);

    private static int Subtract(int a, int b)
    {
        var difference = unchecked(a - b);
        return difference < 0 ? difference + cBig : difference;
    }
}
