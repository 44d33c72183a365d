/*
 * Simulates and paints the particles that a style describes. Play resets the clock and starts
 * emission; each Update then emits, moves and ages particles, drops the dead and asks for a
 * redraw, until emission has ended and the list is empty. Positions are kept with y up, while
 * mReach and Draw flip y for painting. Move rebuilds mReach in each step, and Bounds reports it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>Emits particles from anywhere in its node's rectangle. It starts anew whenever it becomes active.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> mParticles = [];
    /// <summary>
    /// Starts at minus the delay, and Emit makes nothing while it is negative.
    /// </summary>
    private float mTime;
    /// <summary>
    /// Births due but not yet made; the fraction carries over, so a low rate still yields
    /// particles.
    /// </summary>
    private float mOwed;
    private bool mHasBurst;
    private Rect mReach;

    /// <summary>Off for an effect that waits for <see cref="Play"/>.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        Clear();
        (mTime, mOwed, mHasBurst, IsEmitting) = (-style.Delay, 0, false, true);
    }

    public void Clear()
    {
        mParticles.Clear();
        mReach = default;
        Redraw();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void Update()
    {
        var step = Time.Delta;
        if (step <= 0 || (!IsEmitting && mParticles.Count == 0))
            return;

        if (IsEmitting)
            Emit(step);
        mReach = default;
        // The span refers into the list, so Move changes the stored structs and not copies. The
        // list must not change size meanwhile, so births come before this loop and removals after
        // it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(mParticles))
            Move(ref particle, step);
        mParticles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
    }

    protected internal override SKRect Bounds(SKRect box) => mParticles.Count == 0 ? SKRect.Empty : mReach.ToSkia();

    protected internal override void Draw(Painter painter, SKRect box)
    {
        if (style.Sprite is not { } sprite)
            return;

        // All particles share one raster, of the largest size that any of them reaches.
        var side = style.Size.Max * MathF.Max(style.EndScale, 1);
        var aspect = sprite.Stretches ? style.Aspect : sprite.Size.Y / sprite.Size.X;
        var shared = Rect.Around(default, new Vector2(side, side * aspect)).ToSkia();
        foreach (var particle in mParticles)
        {
            // With Size 32 and EndScale 2, side is 64, so a particle grows from scale 0.5 to 1.
            var scale = SizeOf(particle) / side;
            var turn = MathF.Cos(particle.Flutter * particle.Age * MathF.Tau);
            // The angle and y are negated because painting has y running down.
            var space = Matrix3x2.CreateScale(scale, scale * turn)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
            painter.Within(space, painter.Alpha * Opacity(particle), (sprite, shared, Tint: particle.Color * Color),
                static (inner, each) => each.sprite.Draw(inner, each.shared, each.Tint));
        }
    }

    private void Emit(float step)
    {
        mTime += step;
        if (mTime < 0)
            return;

        // At rate 40 and a step of 0.016, 0.64 is owed and nothing is born; the next step makes it
        // 1.28, so one is born and 0.28 stays.
        mOwed += (mHasBurst ? 0 : style.Burst) + style.Rate * step;
        mHasBurst = true;
        for (; mOwed >= 1; mOwed--)
            mParticles.Add(Spawn(Runtime.Current.Random));
        // Tested after the births, so a Duration of 0 still lets the burst out.
        IsEmitting = mTime < style.Duration;
    }

    private Particle Spawn(Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        var direction = new Vector2(cos, sin);
        var birthplace = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle());
        return new Particle
        {
            Position = birthplace + direction * style.Radius.Draw(random),
            Velocity = direction * style.Speed.Draw(random),
            Lifetime = style.Lifetime.Draw(random),
            Size = style.Size.Draw(random),
            Rotation = style.Rotation.Draw(random),
            Spin = style.Spin.Draw(random),
            Flutter = style.Flutter.Draw(random),
            Color = style.Colors[random.Next(style.Colors.Count)],
        };
    }

    private void Move(ref Particle particle, float step)
    {
        particle.Age += step;
        // With positive drag the exponential only shrinks the velocity, and cannot reverse it
        // however long the step.
        particle.Velocity = (particle.Velocity - new Vector2(0, style.Gravity * step)) * MathF.Exp(-style.Drag * step);
        particle.Position += particle.Velocity * step;
        particle.Rotation += particle.Spin * step;

        var aspect = style.Sprite is { Stretches: false } picture ? picture.Size.Y / picture.Size.X : style.Aspect;
        // The diagonal covers the picture at any rotation.
        var diagonal = SizeOf(particle) * float.Hypot(1, aspect);
        mReach = mReach.Union(Rect.Around(particle.Position.WithY(-particle.Position.Y), new Vector2(diagonal)));
    }

    /// <summary>
    /// Age is capped at the lifetime because Move also measures particles that have just outlived
    /// it, before Update removes them.
    /// </summary>
    private float SizeOf(Particle particle) =>
        particle.Size * float.Lerp(1, style.EndScale, Ease.OutQuad(MathF.Min(particle.Age / particle.Lifetime, 1)));

    private float Opacity(Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        // With Fade (0.1, 0.4), life 0.05 gives min(0.5, 2.375) = 0.5 and life 0.8 gives min(8,
        // 0.5) = 0.5.
        return Math.Clamp(MathF.Min(life / style.Fade.In, (1 - life) / style.Fade.Out), 0, 1);
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Rotation, float Spin,
        float Flutter, Color Color);
}
