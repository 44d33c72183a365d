using System.Diagnostics;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Kills;

/// <summary>
/// Plays the real program with a real mouse and kills it at a random moment, over and over on one profile: while it
/// starts, on the pages on the way into a level, while a card is dragged or flies, as the store writes, or during the
/// celebration of a win, in every kind of level. A gesture counts as made once the screen has shown it; after the kill
/// every value in the store must be as it was after that gesture, or as it was at some moment of the one under way.
/// </summary>
public sealed class KillCheck(int seed) : IDisposable
{
    private const int cMostMoves = 3;
    private const int cMostTries = 5;
    private const int cLongestStartMs = 4000;
    private const int cLongestGestureMs = 1300;
    private const int cLongestCelebrationMs = 12_000;
    private const string cWriteAheadLog = "preferences.db-wal";
    private const string cLevelKey = "archive_Level";
    private const int cWidth = 540;
    private const int cHeight = 1080;

    private readonly Random mRandom = new(seed);

    // Twin and program both keep a day that starts hours after the check does, so that no new day, and no evening,
    // brings its pop-ups to one of them and not to the other.
    private readonly TimeZoneInfo mZone = ZoneAtNoon(DateTime.UtcNow);
    private readonly VirtualDisplay mDisplay = new();
    private readonly TempFolder mFolder = new();
    private bool mIsUnlocked;

    private string Profile => Directory.CreateDirectory(mFolder.PathOf("profile")).FullName;

    /// <summary>Gives what happened, in a line.</summary>
    /// <exception cref="SoakFailure">Something was lost.</exception>
    public string KillOnce()
    {
        var (kind, rehearsal) = Rehearse(mRandom.Pick([.. LevelKind.All]));
        var gestures = rehearsal.Gestures;
        var isEarly = mRandom.OneIn(8);

        // A quarter of the kills come on the way into the level, the rest while it is played.
        var moves = gestures.Count(gesture => gesture.IsMove);
        var cut = isEarly ? 0
            : mRandom.OneIn(4) && moves < gestures.Count ? mRandom.Next(gestures.Count - moves)
            : mRandom.Next(gestures.Count - moves, gestures.Count);
        var (seen, underWay) = isEarly ? (rehearsal.Home, rehearsal.Home)
            : (cut == 0 ? rehearsal.Home : gestures[cut - 1], gestures[cut]);
        var atWrite = !isEarly && mRandom.OneIn(3);
        var delay = mRandom.Next(isEarly ? cLongestStartMs : underWay.IsWin ? cLongestCelebrationMs : cLongestGestureMs);

        string moment;
        Moments gameTime;
        using (var game = new GameProcess(
                   mDisplay.Name, "software", mZone, "--profile", Profile, "--size", $"{cWidth}x{cHeight}"))
        {
            var started = DateTimeOffset.UtcNow;
            var hand = isEarly ? Task.CompletedTask : PlayUpTo(game, kind, rehearsal.Home, [.. gestures.Take(cut + 1)]);
            moment = atWrite ? $"the first write {WaitForWrite(delay)} ms into" : $"{delay} ms into";
            if (!atWrite)
                Thread.Sleep(delay);
            game.Kill();
            gameTime = new Moments(started, DateTimeOffset.UtcNow);
            hand.Wait();
        }

        var what = isEarly ? "the start" : underWay.IsWin ? "the winning move" : underWay.IsMove ? "a move" : "a tap";
        var when = $"{moment} {what} of {kind.Name}";
        try
        {
            return $"killed at {when}; {Judge(rehearsal, gameTime, seen, underWay)}";
        }
        catch (SoakFailure failure)
        {
            throw new SoakFailure($"Killed at {when}. {failure.Message}");
        }
    }

    public void Dispose()
    {
        mDisplay.Dispose();
        mFolder.Dispose();
    }

    /// <summary>A zone of whole hours in which it is about noon at that moment.</summary>
    public static TimeZoneInfo ZoneAtNoon(DateTime utc)
    {
        var hours = 12 - (int)Math.Round(utc.TimeOfDay.TotalHours) % 24;
        return TimeZoneInfo.FindSystemTimeZoneById(hours switch
        {
            0 => "Etc/GMT",
            > 0 => $"Etc/GMT-{hours}",
            _ => $"Etc/GMT+{-hours}",
        });
    }

    private TestGame Launch(string profile) => TestGame.Boot(new TestGameOptions
    {
        Profile = profile, Zone = mZone, Date = TimeZoneInfo.ConvertTime(DateTimeOffset.UtcNow, mZone).DateTime,
    });

    // The original stays as the kill left it, for the real game to recover.
    private TestGame LaunchCopy()
    {
        var copy = Directory.CreateDirectory(mFolder.PathOf(Path.GetRandomFileName())).FullName;
        foreach (var file in Directory.GetFiles(Profile).Where(file => Path.GetFileName(file) != "profile.lock"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return Launch(copy);
    }

    private (LevelKind, Rehearsal) Rehearse(LevelKind kind)
    {
        for (var tries = 0; tries < cMostTries; tries++)
        {
            var unlaunched = StoredValues.Read(Profile);
            var launched = DateTimeOffset.UtcNow;
            using (var twin = LaunchCopy())
            {
                twin.WaitForFirstScreen();
                var moves = mRandom.Next(1, cMostMoves + 1);
                if (Rehearsal.Record(twin, kind, moves, unlaunched, launched) is { } rehearsal)
                    return (kind, rehearsal);
            }

            PlayIntoNextLevel(kind);
        }

        throw new DriverException($"The profile cannot be brought to {kind.Name} that continues without a pop-up.");
    }

    /// <summary>Headless, and to a few moves before the end, so that many kills meet a win.</summary>
    private void PlayIntoNextLevel(LevelKind kind)
    {
        using var game = Launch(Profile);
        if (!mIsUnlocked)
        {
            Archives.Charge.Data.AdsRemover.IsActive = true;
            Archives.Charge.SaveToLocal(false, false);
            Archives.User.UnlockAllLevel();
            mIsUnlocked = true;
        }

        game.WaitForFirstScreen();
        kind.PlayIntoNextLevel(game);
    }

    /// <summary>Returns as the hand begins the last gesture.</summary>
    private Task PlayUpTo(GameProcess game, LevelKind kind, Gesture home, IReadOnlyList<Gesture> gestures)
    {
        mDisplay.Do($"windowmove {game.WaitForWindow(mDisplay)} 0 0");
        WaitToFollow(game, home, "the home screen");
        var sinceHand = Stopwatch.StartNew();
        foreach (var (number, gesture) in gestures.SkipLast(1).Index())
        {
            WaitForTurn(number == 0 ? home : gestures[number - 1], gesture, sinceHand);
            mDisplay.Drag(gesture.From, gesture.To);
            sinceHand.Restart();
            var what = $"the twin's gesture {number + 1} in {kind.Name}, a {(gesture.IsMove ? "move" : "tap")}";
            WaitToFollow(game, gesture, what);
        }

        WaitForTurn(gestures.Count > 1 ? gestures[^2] : home, gestures[^1], sinceHand);
        return Task.Run(() => mDisplay.Drag(gestures[^1].From, gestures[^1].To));
    }

    /// <summary>
    /// Waits until the screen is still, and at least as long after the last gesture as the twin waited: what the
    /// twin waited for, such as a button that wakes up once its demonstration has played, may not show in pixels.
    /// </summary>
    private void WaitForTurn(Gesture last, Gesture next, Stopwatch sinceLast)
    {
        mDisplay.WaitUntilStill();
        var rest = next.Start - last.End - sinceLast.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
    }

    private void WaitToFollow(GameProcess game, Gesture gesture, string what)
    {
        game.WaitUntil($"the screen to follow {what}", () => gesture.Change.ShowsOn(mDisplay), explain: () =>
        {
            using var screen = mDisplay.Picture(cWidth, cHeight);
            var name = $"lexorin-kills-{seed}-{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}";
            return $" The game's screen is in {gesture.Change.Keep(screen, name)}.";
        });
    }

    /// <summary>Waits until the store begins to write, but no longer than given; gives how long that took.</summary>
    private long WaitForWrite(int mostMs)
    {
        var log = new FileInfo(Path.Combine(Profile, cWriteAheadLog));
        var (length, written) = (log.Exists ? log.Length : 0, log.Exists ? log.LastWriteTimeUtc : default);
        var clock = Stopwatch.StartNew();
        for (; clock.ElapsedMilliseconds < mostMs; Thread.SpinWait(100))
        {
            log.Refresh();
            if (log.Exists && (log.Length != length || log.LastWriteTimeUtc != written))
                break;
        }

        Thread.Sleep(mRandom.Next(3));
        return clock.ElapsedMilliseconds;
    }

    /// <param name="gameTime">From the start of the game to its kill.</param>
    private string Judge(Rehearsal rehearsal, Moments gameTime, Gesture seen, Gesture underWay)
    {
        var (killed, twinTime) = (StoredValues.Read(Profile), rehearsal.Time);
        var lost = seen.Stored.Keys
            .Select(key => (Key: key, Held: (string?[])[seen.Stored[key], .. underWay.Held[key]]))
            .Where(pair => !pair.Held.Any(value => IsHeld(pair.Key, value)))
            .Select(pair => $"{pair.Key}: {StoredValues.Excerpt(killed[pair.Key], gameTime, pair.Held, twinTime)}")
            .ToList();
        if (lost.Count > 0)
        {
            throw new SoakFailure("The store is neither as after the last gesture seen nor as during the one under "
                + $"way. Where it differs from the nearest of those:\n{string.Join('\n', lost)}");
        }

        using var restarted = LaunchCopy();
        var (now, before) = (Progress.Now(), rehearsal.Progress);
        now.MustKeep(before);
        restarted.WaitForFirstScreen();
        if (restarted.Runtime.Preferences.SetAsidePath is not null || restarted.Errors.Count > 0)
            throw new SoakFailure($"The profile is damaged. {string.Join('\n', restarted.Errors)}");

        return now.Wins > before.Wins ? "the win is recorded"
            : IsHeld(cLevelKey, seen.Stored[cLevelKey]) ? "resumes at the last gesture seen"
            : "resumes at the gesture under way";

        bool IsHeld(string key, string? value) => StoredValues.IsHeld(killed[key], gameTime, value, twinTime);
    }
}
