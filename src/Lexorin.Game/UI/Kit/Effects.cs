namespace Lexorin.Game.UI;

/// <summary>The particles that effects are put together from. Each plays whenever its node becomes active.</summary>
public static class Effects
{
    /// <summary>Stars flying apart from a point, about as far as the radius.</summary>
    public static ParticleEmitter Burst(float radius = 200, int count = 14, Color? color = null) =>
        Emit(new ParticleStyle(Load("sparkle"))
        {
            Burst = count, Lifetime = (0.45f, 0.8f), Speed = (radius * 2, radius * 4.5f), Drag = 4,
            Size = (radius * 0.14f, radius * 0.3f), EndScale = 0.3f, Spin = (-120, 120),
            Colors = [color ?? Palette.AmberLight, Color.White],
        });

    /// <summary>Stars that come and go all over the node's rectangle, for as long as it is active.</summary>
    public static ParticleEmitter Twinkle(float rate = 6, float size = 56, string sprite = "sparkle") =>
        Emit(new ParticleStyle(Load(sprite))
        {
            Rate = rate, Duration = float.PositiveInfinity, Lifetime = (0.6f, 1.1f), Size = (size / 2, size),
            Spin = (-40, 40), Fade = (0.4f, 0.5f), Colors = [Palette.AmberLight, Color.White],
        });

    /// <summary>One ring that widens to the diameter and fades.</summary>
    public static ParticleEmitter Shockwave(float diameter, Color? color = null) =>
        Emit(new ParticleStyle(Load("ring_soft"))
        {
            Burst = 1, Lifetime = 0.5f, Size = diameter / 4, EndScale = 4, Fade = (0.05f, 0.8f),
            Colors = [color ?? Color.White],
        });

    /// <summary>Confetti shot up from a point.</summary>
    public static ParticleEmitter ConfettiPop(int count = 50) => Emit(Confetti with
    {
        Burst = count, Direction = (50, 130), Speed = (700, 2000), Gravity = 1300, Drag = 2.2f, Lifetime = (1.6f, 2.6f),
    });

    /// <summary>Confetti falling from the top edge of its parent for some seconds.</summary>
    public static ParticleEmitter ConfettiRain(float seconds = 2.5f) => Emit(Confetti with
    {
        Burst = 12, Rate = 24, Duration = seconds, Direction = (250, 290), Speed = (200, 900), Gravity = 380,
        Drag = 1.1f, Lifetime = (2.2f, 3.4f),
    }).AlongTop(0);

    public static ParticleEmitter Emit(ParticleStyle style) => new Node("Particles").Add(new ParticleEmitter(style));

    private static ParticleStyle Confetti => new(Load("confetti_strip"))
    {
        Size = (22, 34), Rotation = (0, 360), Spin = (-220, 220), Flutter = (0.6f, 1.8f), Fade = (0.02f, 0.25f),
        Colors = Palette.Confetti,
    };

    private static Sprite? Load(string name) => AssetLoader.LoadByName<Sprite>(name);
}
