using Lexorin.Desktop;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Tour;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Starts the real game, with its window, server and sound, and then walks the whole tour in that process and window,
/// drawing every frame. The real game stays loaded beside the tour's, so the memory is rather more than a player's.
/// </summary>
internal sealed class ScreensBench
{
    private const int cOpeningFrames = 60;

    private readonly Dictionary<string, double> mSlowest = [];

    /// <summary>Each page's slowest frame in the first second of its first opening.</summary>
    public IReadOnlyDictionary<string, double> SlowestFrames => mSlowest;

    public double ResidentMb { get; private set; }

    public static ScreensBench Run()
    {
        var bench = new ScreensBench();
        using var profile = new TempFolder();
        var options = Options.Parse(["--profile", profile.FullName, "--size", FrameMeter.Size]);
        DesktopGame.Play(options, window =>
        {
            if (UIRoot.Instance.LoadingPage.Node.Active && PageControl.Instance.PageCount == 0)
                return;

            var real = Runtime.Current;
            bench.WalkTour(window);
            real.MakeCurrent();
            real.Host.Quit();
        });
        return bench;
    }

    private void WalkTour(GameWindow window)
    {
        var options = new TestGameOptions
        {
            Content = Runtime.Current.Content, Watch = game => WatchPages(new FrameMeter(game, window.Draw)),
        };

        // The gallery is a catalogue of the art in windows of other sizes, which no player sees.
        foreach (var (_, walk) in TourLegs.All.Where(leg => leg.Walk != GalleryTour.Walk))
            walk(new TourLeg(options, directory: null));
        ResidentMb = Environment.WorkingSet / (double)(1 << 20);
    }

    private void WatchPages(FrameMeter meter)
    {
        var (opening, framesLeft) = ("", 0);
        meter.Measured += ms =>
        {
            if (PageControl.Instance.GetTopPage() is not "" and var top && mSlowest.TryAdd(top, 0))
                (opening, framesLeft) = (top, cOpeningFrames);
            if (framesLeft-- > 0 && PageControl.Instance.ContainsPage(opening))
                mSlowest[opening] = Math.Max(mSlowest[opening], ms);
        };
    }
}
