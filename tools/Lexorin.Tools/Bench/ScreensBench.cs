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

    /// <summary>Each page's slowest frame in the first second of its first opening, in milliseconds.</summary>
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

    /// <summary>Every page counts from the frame that built it, also one that opens beneath another.</summary>
    private void WatchPages(FrameMeter meter)
    {
        var opening = new Dictionary<string, int>();
        meter.Measured += ms =>
        {
            var open = OpenPages().ToList();
            foreach (var page in open)
            {
                if (mSlowest.TryAdd(page, 0))
                    opening[page] = cOpeningFrames;
            }

            foreach (var (page, framesLeft) in opening.ToList())
            {
                if (framesLeft == 0 || !open.Contains(page))
                {
                    opening.Remove(page);
                    continue;
                }

                mSlowest[page] = Math.Max(mSlowest[page], ms);
                opening[page] = framesLeft - 1;
            }
        };
    }

    /// <summary>The pages, and the toast, which shows above them all.</summary>
    private static IEnumerable<string> OpenPages()
    {
        var toast = UIRoot.Instance.TopNode.Children.Any(child => child is { Name: ResName.ToastPage, Active: true });
        return PageControl.Instance.Pages.Select(page => page.Node.Name).Concat(toast ? [ResName.ToastPage] : []);
    }
}
