/*
 * Draws random disturbances for a soak and pairs each with a text that says what it will do. Next
 * only builds the SoakAction; nothing happens to the game until the action is run. Values named in
 * the text are drawn beforehand so that text and deed agree, while smaller choices, such as going
 * offline, are drawn during the run. All draws share one Random, so adding or reordering any of
 * them changes what a seed leads to.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// What happens to a game from outside, at any moment: to its window, clock, server, services and life.
/// </summary>
internal sealed class Mishaps(TestGame game, Random random, UnsteadyServer server, Watchdog watchdog)
{
    private const int cPiecesInJigsaw = 48;

    /// <summary>
    /// The first size stands twice to be drawn twice as often, 2 times in 8; the one-day absence
    /// below does the same.
    /// </summary>
    private static readonly (int Width, int Height)[] sWindows =
        [(540, 1080), (540, 1080), (400, 860), (540, 960), (810, 1080), (1920, 1080), (320, 320), (320, 1400)];

    private static readonly TimeSpan[] sAbsences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(20), TimeSpan.FromHours(9), TimeSpan.FromDays(1),
        TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(20),
    ];

    /// <summary>
    /// Each number has a chance of 1 in 12, so paired cases come up 1 time in 6. Case 6 drops a
    /// running server half the time and otherwise restarts it, so a server that is down comes back.
    /// </summary>
    public SoakAction Next() => random.Next(12) switch
    {
        0 or 1 => Resize(random.Pick(sWindows)),
        2 or 3 => Minimise(random.Pick(sAbsences)),
        4 => Speak(random.Pick(Languages.Codes)),
        5 => SetDate(),
        6 => server.IsUp && random.OneIn(2) ? new SoakAction("the server drops", DropServer) : RestartServer(),
        7 or 8 => SetServices(() => random.Pick(Enum.GetValues<ECondition>())),
        9 => SetServices(() => ECondition.Normal),
        10 => new SoakAction("the window loses the focus", game.Runtime.Pointer.Cancel),
        _ => Relaunch(random.Pick(sAbsences), skipsAhead: random.OneIn(6)),
    };

    /// <summary>
    /// Gives the player a longer past: all unlocked, and this month and this jigsaw perhaps nearly done.
    /// </summary>
    public void SkipAhead()
    {
        Archives.User.UnlockAllLevel();
        // Adds 1 to 59 wins to each mode's record, as the upper bound is exclusive.
        foreach (var mode in (LevelMode[])[LevelMode.Easy, LevelMode.Normal, LevelMode.Hard])
            Archives.User.SetWinRecord(mode, Archives.User.GetWinRecord(mode) + random.Next(1, 60));

        var today = game.Now;
        if (random.OneIn(3))
            Archives.Daily.AlmostCompleteMonthChallenge(today.Year, today.Month);
        // Collects the first 5, 20 or 47 pieces; 47 leaves a single one to win.
        if (Archives.Jigsaw.IsPeriodActive())
            game.CollectPieces(Enumerable.Range(0, random.Pick(5, 20, cPiecesInJigsaw - 1)));
    }

    private SoakAction Resize((int Width, int Height) window) =>
        new($"the window becomes {window.Width}x{window.Height}", () => game.Resize(window.Width, window.Height));

    private SoakAction Minimise(TimeSpan away) => new($"minimised for {away}", () => game.Minimise(away));

    private static SoakAction Speak(string language) => new($"the language becomes {language}", () =>
    {
        LocalizeManager.Instance.SelectedLanguage = language;
        LocalizeManager.Instance.RefreshLanguage();
    });

    private SoakAction SetDate()
    {
        var now = game.Now;
        var nextMonth = new DateTime(now.Year, now.Month, 1).AddMonths(1);
        // Two of the dates lie five seconds before a change: on 14 March they are 23:59:55 that
        // day and on 31 March. The third lies from 40 days back to 39 ahead.
        var date = random.Pick(
            now.Date.AddDays(1).AddSeconds(-5), nextMonth.AddSeconds(-5), now.AddDays(random.Next(-40, 40)));
        return new SoakAction($"the clock is set to {date:s}", () => game.SetDate(date));
    }

    private void DropServer()
    {
        // Lets a request under way finish first, so the drop falls between requests.
        game.WaitUntil(() => !NetworkManager.Instance.IsBusy);
        server.Drop();
        // Half the time the device still counts as online, so the game meets a dead server and not
        // a missing network.
        game.Host.IsOnline = random.OneIn(2);
    }

    private SoakAction RestartServer() => new("the server restarts", () =>
    {
        // May have taken the device offline, which is why it is put online again below.
        DropServer();
        server.Start();
        game.Host.IsOnline = true;
    });

    private SoakAction SetServices(Func<ECondition> draw)
    {
        // ToList fixes the draws. A lazy sequence would draw again when the action runs, and the
        // text would name other conditions.
        var conditions = Enum.GetValues<EDeviceService>().Select(service => (service, condition: draw())).ToList();
        return new SoakAction(
            $"the services become {string.Join(' ', conditions)}",
            () => conditions.ForEach(each => game.Conditions[each.service] = each.condition));
    }

    private SoakAction Relaunch(TimeSpan away, bool skipsAhead) =>
        new($"relaunch after {away}{(skipsAhead ? ", further ahead" : "")}", () =>
        {
            if (skipsAhead)
                SkipAhead();

            // As the window does when it closes.
            watchdog.ExpectRelaunch();
            game.Step();
            game.Relaunch(away);
            // Follows the relaunch because the switch holds for one launch only.
            if (random.OneIn(2))
                SwitchAdsOn();
        });

    /// <summary>
    /// Takes every chance of an ad for this launch. The soak watches so many rewarded ads, each of which puts off the
    /// next interstitial, that it would otherwise hardly ever meet one.
    /// </summary>
    public void SwitchAdsOn() => game.SwitchAllAdsOn().interAdShowMax = [int.MinValue];
}
