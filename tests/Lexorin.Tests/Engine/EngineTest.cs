namespace Lexorin.Tests.Engine;

/// <summary>A run of the engine alone, with no game in it, in a window with one pixel to a canvas unit.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(params PackedAsset[] assets)
    {
        Run = new Runtime(Host, Preferences.InMemory(), new ContentPack(assets), seed: 1);
        Run.Viewport.Resize(1080, 2000);
    }

    protected HeadlessHost Host { get; } = new("");
    protected Runtime Run { get; }
    protected Node Root => Run.Scene.Root;
    protected List<string> Log { get; } = [];

    public void Dispose() => Run.Dispose();

    /// <summary>Steps in sixty-fourths of a second, which add up without rounding.</summary>
    protected void Advance(double seconds)
    {
        for (var frame = 0; frame < seconds * 64; frame++)
            Run.Step(1.0 / 64);
    }

    protected Action Note(string what) => () => Log.Add(what);

    protected void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Log));
        Log.Clear();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
