namespace Lexorin.Game.Level;

/// <summary>A row of zones, each worth a multiple, and the pointer that swings along it.</summary>
public sealed class MultiplierDial : Component
{
    private const float cSweepSeconds = 1.1f;
    private const float cLightSeconds = 0.5f;
    private const float cHeight = 120;
    private const float cZoneGap = 8;

    // The right edge of each zone, from the left end of the pointer's travel. The best zone is the narrowest.
    private static readonly float[] sMarks = [200, 370, 490, 660, 860];

    private Tween? mPointerTween;

    public event Action? Moved;

    public required Node Rt_Pointer { get; init; }
    public required Node[] Lights { get; init; }

    public int Multiple => CalculateMultiple(Zone);

    private int Zone => sMarks.SkipLast(1).Count(border => Rt_Pointer.AnchoredPosition.X > border);

    public static MultiplierDial Build()
    {
        var lights = new Node[sMarks.Length];
        return new Node("Dial", Art.Box(Shapes.Bar).Fill(-Space.S))
            .Sized(sMarks[^1], cHeight)
            .Holding(Enumerable.Range(0, sMarks.Length).Select(zone => BuildZone(zone, out lights[zone])))
            .Holding(Art.Picture("settle_pointer").AnchoredTo(Anchor.Left, 0, -88).AsNode(out var pointer))
            .Add(new MultiplierDial { Rt_Pointer = pointer, Lights = lights });
    }

    /// <summary>Puts the lights out and swings the pointer from the left end.</summary>
    public void StartSweep()
    {
        foreach (var light in Lights)
            light.Active = false;
        mPointerTween?.Kill();
        mPointerTween = Rt_Pointer.TweenAnchoredX(sMarks[^1], cSweepSeconds).From(0)
            .Eased(Ease.Linear)
            .Looped(kind: ELoop.Yoyo)
            .OnUpdate(() => Moved?.Invoke());
    }

    /// <summary>Stops the pointer where it is, and lights its zone.</summary>
    public void Stop()
    {
        mPointerTween?.Kill();
        Lights[Zone].Faded(0).Active = true;
        Lights[Zone].TweenAlpha(1, cLightSeconds);
    }

    private static int CalculateMultiple(int zone) => zone switch { 2 => 4, 1 or 3 => 3, _ => 2 };

    private static Image BuildZone(int zone, out Node light)
    {
        var left = zone == 0 ? 0 : sMarks[zone - 1];
        var multiple = CalculateMultiple(zone);
        var (top, bottom, ink) = multiple switch
        {
            4 => (Palette.CoralLight, Palette.Coral, Palette.OnTable),
            3 => (Palette.AmberLight, Palette.Amber, Palette.AmberInk),
            _ => (Palette.GreenLight, Palette.Green, Palette.OnTable),
        };
        var lit = new Shape
        {
            Radius = Shapes.cCardRadius, Fill = Color.White.WithAlpha(0.2f), Stroke = Color.White, StrokeWidth = 8,
        };
        return Art.Box(new Shape { Radius = Shapes.cCardRadius, Fill = top, FillBottom = bottom },
                Art.Box(lit).Fill(-cZoneGap / 2).Hidden().AsNode(out light),
                Text.Heading().Saying($"×{multiple}").Tinted(ink))
            .Sized(sMarks[zone] - left - cZoneGap, cHeight).Pin(Anchor.Left, left + cZoneGap / 2);
    }
}
