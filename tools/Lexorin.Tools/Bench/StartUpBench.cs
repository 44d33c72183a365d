/*
 * Rehearse boots the game inside this process on a temporary profile and pictures its loading and
 * home screens. Launch then starts the real program on the same profile and waits until the
 * display shows first the one and then the other. The rehearsal has to come first, because it
 * yields the pictures to wait for and leaves a win record in the user archive.
 */
using System.Diagnostics;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Kills;
using SkiaSharp;

namespace Lexorin.Tools.Bench;

/// <summary>
/// Starts the real program, and watches the display's pixels for the screens that a headless twin shows.
/// </summary>
internal static class StartUpBench
{
    private const int cLaunches = 5;
    private const int cPauseMs = 5;

    /// <summary>The medians of some launches on a profile that the real program has played on before.</summary>
    public static (double FirstFrameMs, double PlayableMs) Run(VirtualDisplay display)
    {
        using var profile = new TempFolder();
        var (loading, home) = Rehearse(profile.FullName);
        // Six launches are made and the first is dropped, so the medians are over five. ToList
        // runs them here, one at a time, while the profile folder still exists.
        var launches = Enumerable.Range(0, 1 + cLaunches).Select(_ => Launch()).ToList()[1..];
        return (launches.Select(launch => launch.FirstFrame).Median(), launches.Select(launch => launch.Home).Median());

        (double FirstFrame, double Home) Launch()
        {
            // The clock starts before the process does, so both times include creating it, and the
            // playable time contains the first frame's.
            var clock = Stopwatch.StartNew();
            using var game = new GameProcess(
                display.Name, "software", "--profile", profile.FullName, "--size", FrameMeter.Size);
            game.WaitUntil("the loading screen", () => loading.ShowsOn(display), cPauseMs);
            var firstFrame = clock.Elapsed.TotalMilliseconds;
            game.WaitUntil("the home screen", () => home.ShowsOn(display), cPauseMs);
            var playable = clock.Elapsed.TotalMilliseconds;
            game.Stop();
            return (firstFrame, playable);
        }
    }

    private static (ScreenChange Loading, ScreenChange Home) Rehearse(string profile)
    {
        using var twin = TestGame.Boot(new TestGameOptions
        {
            Profile = profile, Zone = TimeZoneInfo.Local, Date = new SystemClock().LocalNow,
        });
        Archives.User.SetWinRecord(LevelMode.Easy, 1);
        twin.Step();
        using var loading = SKBitmap.FromImage(twin.Picture());
        twin.WaitForFirstScreen();
        twin.DismissPopUps();
        using var home = SKBitmap.FromImage(twin.Picture());
        // The home screen is judged against the loading screen that it replaces. Both bitmaps are
        // disposed on return, so ScreenChange must not need them after its constructor.
        return (new ScreenChange(null, loading), new ScreenChange(loading, home));
    }
}
