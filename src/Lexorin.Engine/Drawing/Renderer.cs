using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>
/// Draws a run's scene. <see cref="Prepare"/> finds the window pixels that have changed since the last pass, and
/// <see cref="Paint"/> paints them, or the whole window where the surface does not keep its pixels.
/// </summary>
public sealed class Renderer(Runtime runtime) : IDisposable
{
    private static readonly Matrix3x2 sFlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKColor sBehindAll = new(0x10, 0x2a, 0x45);

    // New rasters for graphics that were drawn before, in pixels per pass; each raster also costs a fixed share.
    private const float cRasterBudget = 400_000;
    private const float cRasterShare = 20_000;

    private readonly Painter mPainter = new();
    private List<Item> mItems = [];
    private List<Item> mFormerItems = [];
    private long mPass = 1;
    private long mVersion = -1;
    private bool mHasRoughRasters;
    private Rect mWindow;
    private Rect mDamage;
    private int mFrontmostFormer;
    private float mRasterBudgetLeft;

    public Rect Window => new(Vector2.Zero, runtime.Viewport.WindowSize);

    private Rect ScreenArea => new(runtime.Viewport.Margin, runtime.Viewport.Size);

    /// <summary>The whole pixels, y down, that differ from the last pass; empty when nothing need be drawn.</summary>
    public Rect Prepare() => Prepare(cRasterBudget);

    private Rect Prepare(float rasterBudget)
    {
        var placements = runtime.Scene.InDrawOrder();
        if (mVersion == runtime.Scene.Version && !mHasRoughRasters)
            return default;

        mVersion = runtime.Scene.Version;
        (mItems, mFormerItems) = (mFormerItems, mItems);
        mItems.Clear();
        mPass++;
        mHasRoughRasters = false;
        mRasterBudgetLeft = rasterBudget;
        mFrontmostFormer = -1;
        mDamage = mWindow == Window ? default : Window;
        mWindow = Window;
        for (var i = 0; i < placements.Count; i++)
            Collect(placements[i]);

        foreach (var former in mFormerItems)
        {
            if (former.Graphic.Drawn.Pass != mPass)
                mDamage = mDamage.Union(former.Graphic.Drawn.Bounds);
        }

        mFormerItems.Clear();
        return mDamage.IsEmpty ? default : ((SKRect)SKRectI.Ceiling(mDamage.ToSkia(), outwards: true)).ToRect();
    }

    public void Paint(SKCanvas canvas, Rect area)
    {
        canvas.Save();
        canvas.ClipRect(area.ToSkia());
        var first = mItems.Count - 1;
        while (first >= 0 && !Hides(mItems[first], area))
            first--;
        if (first < 0)
            canvas.Clear(sBehindAll);
        for (var i = Math.Max(first, 0); i < mItems.Count; i++)
        {
            if (mItems[i].Graphic.Drawn.Bounds.Overlaps(area))
                PaintItem(canvas, mItems[i]);
        }

        canvas.Restore();
        mPainter.EndPass();
    }

    /// <summary>A picture of the whole window as it is now, with everything at its sharpest.</summary>
    public SKImage Snapshot()
    {
        Prepare(float.PositiveInfinity);
        Prepare(float.PositiveInfinity);
        using var surface = SKSurface.Create(new SKImageInfo((int)Window.Width, (int)Window.Height));
        Paint(surface.Canvas, Window);
        return surface.Snapshot();
    }

    /// <summary>A sprite by itself on a clear square, as a window's icon is.</summary>
    public static SKImage Picture(Sprite sprite, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, Matrix3x2.Identity, 1, 1);
        sprite.Draw(painter, SKRect.Create(side, side), Color.White);
        return surface.Snapshot();
    }

    public void Dispose() => mPainter.Dispose();

    private static bool Hides(Item item, Rect area)
    {
        var drawn = item.Graphic.Drawn;
        return drawn.Look is { Alpha: >= 1, ToWindow.M12: 0 } && item.Clip == null && drawn.Bounds.Contains(area)
            && item.Graphic.OpaquePart(drawn.Look.Box.ToSkia()).ToRect().Transform(drawn.Look.ToWindow).Contains(area);
    }

    private void Collect(Placement placement)
    {
        if (placement.Alpha <= 0)
            return;

        var components = placement.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                Collect(graphic, placement);
        }
    }

    private void Collect(Graphic graphic, Placement placement)
    {
        var viewport = runtime.Viewport;
        var clip = graphic.IgnoresClip ? null : placement.Clip;
        var toWindow = sFlipY * placement.ToWorld * viewport.WorldToWindow;
        var box = placement.Node.Rect.Transform(sFlipY);
        if (graphic.Bleeds)
            box = box.Grow((viewport.Margin + Vector2.One) / viewport.Scale);

        var bounds = graphic.Bounds(box.ToSkia()).ToRect().Transform(toWindow);
        if (bounds.IsEmpty)
            return;
        bounds = bounds.Grow(2).Intersect(graphic.Bleeds ? Window : ScreenArea);
        if (clip != null)
            bounds = bounds.Intersect(clip.WorldBounds.Transform(viewport.WorldToWindow).Grow(1));
        if (bounds.IsEmpty)
            return;

        var former = graphic.Drawn;
        var wasDrawn = former.Pass == mPass - 1;
        var scale = MathF.Max(float.Hypot(toWindow.M11, toWindow.M12), float.Hypot(toWindow.M21, toWindow.M22));
        var rasterScale = wasDrawn ? ChooseRasterScale(scale, former, box.Size) : scale;
        var look = new Appearance(toWindow, box, placement.Alpha, graphic.Revision, clip?.Stamp ?? 0, rasterScale);
        if (!wasDrawn)
            mDamage = mDamage.Union(bounds);
        else if (look != former.Look || bounds != former.Bounds || former.Index < mFrontmostFormer)
            mDamage = mDamage.Union(bounds).Union(former.Bounds);

        if (wasDrawn)
            mFrontmostFormer = Math.Max(mFrontmostFormer, former.Index);
        graphic.Drawn = new DrawnGraphic(mPass, mItems.Count, look, bounds, scale);
        mItems.Add(new Item(graphic, clip));
    }

    /// <summary>
    /// While a graphic is being scaled, its pixels are resampled as long as that looks well. One pass after it has
    /// come to rest, it is rasterised at its exact size. When a whole page comes to rest at once, that is spread over
    /// some passes, so that no frame rasterises it all.
    /// </summary>
    private float ChooseRasterScale(float scale, DrawnGraphic former, Vector2 box)
    {
        const float cSameScale = 1e-4f;
        var kept = former.Look.RasterScale;
        if (MathF.Abs(scale - kept) < cSameScale)
            return kept;

        var rests = MathF.Abs(scale - former.Scale) < cSameScale;
        var wanted = rests ? scale : (scale / kept is > 0.4f and < 1.25f) ? kept : Step(scale);
        var deferred = wanted != kept && mRasterBudgetLeft <= 0;
        mHasRoughRasters |= !rests || deferred;
        if (wanted == kept || deferred)
            return kept;

        mRasterBudgetLeft -= box.X * box.Y * wanted * wanted + cRasterShare;
        return wanted;
    }

    private float Step(float scale)
    {
        var unit = runtime.Viewport.Scale;
        return unit * MathF.Pow(2, MathF.Max(MathF.Ceiling(MathF.Log2(scale / unit / 1.25f)), -2));
    }

    private void PaintItem(SKCanvas canvas, Item item)
    {
        var look = item.Graphic.Drawn.Look;
        var depth = canvas.Save();
        if (!item.Graphic.Bleeds && runtime.Viewport.Margin != Vector2.Zero)
            canvas.ClipRect(ScreenArea.ToSkia());
        item.Clip?.Apply(canvas, runtime.Viewport.WorldToWindow);
        mPainter.Begin(canvas, look.ToWindow, MathF.Min(look.Alpha, 1), look.RasterScale);
        item.Graphic.Draw(mPainter, look.Box.ToSkia());
        canvas.RestoreToCount(depth);
    }

    private readonly record struct Item(Graphic Graphic, Clipper? Clip);
}
