using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// One soak: the <see cref="StubbornPlayer"/> and the <see cref="RandomHand"/> take turns for equal shares of the time,
/// <see cref="Mishaps"/> come in between, and the <see cref="Watchdog"/> sees every frame. The seed decides all of it.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const int cActionsRemembered = 20;
    private const int cMostSecondsBetweenMishaps = 30;
    private const int cActionsPerPicture = 500;
    private const int cLongestStintSeconds = 90;

    private static readonly DateTime sEarliestStart = new(2027, 1, 1);
    private static readonly string[] sZones = ["UTC", "Europe/Berlin", "America/Santiago", "Pacific/Auckland"];

    private readonly Random mRandom;
    private readonly UnsteadyServer mServer = new();
    private readonly Watchdog mWatchdog;
    private readonly Mishaps mMishaps;
    private readonly Queue<string> mLastActions = [];
    private readonly HashSet<string> mPagesSeen = [];
    private readonly HashSet<Enum> mLevelsSeen = [];
    private TimeSpan mNextMishap;
    private long mFrames;
    private int mWinsSeen;

    public SoakRun(int seed)
    {
        mRandom = new Random(seed);
        Game = TestGame.Boot(new TestGameOptions
        {
            Seed = seed,
            Language = mRandom.Pick(Languages.Codes),
            Date = sEarliestStart.AddHours(mRandom.Next(2 * 365 * 24)),
            Zone = TimeZoneInfo.FindSystemTimeZoneById(mRandom.Pick(sZones)),
            ToleratesExceptions = true,
            BeforeLaunch = mServer.Serve,
        });
        mWatchdog = new Watchdog(Game);
        mMishaps = new Mishaps(Game, mRandom, mServer, mWatchdog);
        Game.Stepped += Watch;
    }

    public TestGame Game { get; }

    public int Actions { get; private set; }

    /// <summary>Hears of every action before it is taken.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>How far the run got.</summary>
    public string Summary =>
        $"{Actions} actions in {Elapsed:h\\:mm\\:ss}, {mWinsSeen} wins, {Game.Device.Billing.Orders.Count} purchases, "
        + $"{mPagesSeen.Count} kinds of page; played {string.Join(", ", mLevelsSeen)}";

    private TimeSpan Elapsed => TimeSpan.FromSeconds(mFrames * TestGame.cFrameSeconds);

    /// <summary>The mode of the level in play, or the jigsaw's rules; null between levels.</summary>
    private Enum? LevelPlayed => Game.Level.IsPlaying
        ? Game.Level.LevelMode is var mode and not LevelMode.Jigsaw ? mode : Game.Level.Env.Type
        : null;

    /// <summary>Plays until the time is up or something breaks. Gives what broke and what led to it, or null.</summary>
    public string? Play(TimeSpan duration)
    {
        try
        {
            TakeTurns(duration);
            return null;
        }
        catch (Exception failure)
        {
            var what = failure is SoakFailure ? failure.Message : failure.ToString();
            return $"{string.Join('\n', mLastActions)}\nFAILED at {Elapsed:h\\:mm\\:ss}: {what}\n"
                + $"Level: {Game.LevelState}. {TestGame.Describe()}";
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        mServer.Dispose();
    }

    private void TakeTurns(TimeSpan duration)
    {
        // One player in four is new. The others have everything unlocked, so that their time goes to all modes.
        if (!mRandom.OneIn(4))
            mMishaps.SkipAhead();
        Game.WaitForFirstScreen();
        if (mRandom.OneIn(2))
            mMishaps.SwitchAdsOn();

        var (player, hand) = (new StubbornPlayer(Game, mRandom), new RandomHand(Game, mRandom));
        while (Elapsed < duration)
        {
            var stint = TimeSpan.FromSeconds(mRandom.Next(5, cLongestStintSeconds));
            player.TakeOver();
            PlayStint(player.Next, stint, duration);

            // Neither a relaunch nor a lucky tap may help it out of a dead end.
            while (player.IsStruggling)
                Take(player.Next());

            hand.IsFrantic = mRandom.OneIn(3);
            PlayStint(hand.Next, stint, duration);
            Take(new SoakAction("let go", Game.Release));
        }
    }

    private void PlayStint(Func<SoakAction> next, TimeSpan stint, TimeSpan duration)
    {
        for (var end = Elapsed + stint; Elapsed < end && Elapsed < duration;)
        {
            var isMishapDue = Elapsed >= mNextMishap;
            Take(isMishapDue ? mMishaps.Next() : next());
            if (isMishapDue)
                mNextMishap = Elapsed + TimeSpan.FromSeconds(mRandom.Next(cMostSecondsBetweenMishaps));
            if (mRandom.OneIn(cActionsPerPicture))
                Game.Picture().Dispose();
        }
    }

    private void Take(SoakAction action)
    {
        var line = $"{Elapsed:h\\:mm\\:ss\\.ff} [{Game.LevelState} {LevelPlayed} {Game.TopPage}] {action.Name}";
        Trace?.Invoke(line);
        mLastActions.Enqueue(line);
        if (mLastActions.Count > cActionsRemembered)
            mLastActions.Dequeue();

        Actions++;
        action.Perform();
    }

    private void Watch()
    {
        mFrames++;
        mServer.ThrowIfFailed();
        mWatchdog.Check();
        if (Game.TopPage != "")
            mPagesSeen.Add(Game.TopPage);
        if (LevelPlayed is { } level)
            mLevelsSeen.Add(level);
        mWinsSeen = Math.Max(mWinsSeen, Archives.User.TotalWinNum);
    }
}

/// <summary>Something that happens to the game, under the name that the trace gives it.</summary>
public sealed record SoakAction(string Name, Action Perform);
