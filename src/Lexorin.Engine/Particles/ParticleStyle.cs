namespace Lexorin.Engine;

/// <summary>A range that a value is drawn from. A single number is a range too.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How an emitter's particles are born, move and die. Units are canvas units, seconds and degrees.</summary>
public sealed record ParticleStyle(Sprite? Sprite)
{
    /// <summary>Particles born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while the emitter runs.</summary>
    public float Rate { get; init; }

    /// <summary>How long the emitter runs; infinity for one that never stops.</summary>
    public float Duration { get; init; }

    public float Delay { get; init; }
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The direction of flight: 0 is to the right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction from its birthplace a particle starts, which makes rings.</summary>
    public Spread Radius { get; init; }

    public Spread Size { get; init; } = 32;

    /// <summary>Height divided by width, for sprites that stretch.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The factor that the size has reached at the end of a particle's life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own long axis, as falling paper does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
