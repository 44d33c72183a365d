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
        using (var game = new GameProcess(mDisplay.Name, "software", mZone, "--profile", Profile, "--size", "540x1080"))
        {
            var hand = isEarly ? Task.CompletedTask : PlayUpTo(game, rehearsal.Home, gestures.Take(cut + 1).ToList());
            moment = atWrite ? $"the first write {WaitForWrite(delay)} ms into" : $"{delay} ms into";
            if (!atWrite)
                Thread.Sleep(delay);
            game.Kill();
            hand.Wait();
        }

        var what = isEarly ? "the start" : underWay.IsWin ? "the winning move" : underWay.IsMove ? "a move" : "a tap";
        return $"killed at {moment} {what} of {kind.Name}; {Judge(rehearsal.Progress, seen, underWay)}";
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
            using (var twin = LaunchCopy())
            {
                twin.WaitForFirstScreen();
                if (Rehearsal.Record(twin, kind, mRandom.Next(1, cMostMoves + 1), unlaunched) is { } rehearsal)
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
    private Task PlayUpTo(GameProcess game, Gesture home, List<Gesture> gestures)
    {
        mDisplay.Do($"windowmove {game.WaitForWindow(mDisplay)} 0 0");
        game.WaitUntil("the home screen", () => home.Change.ShowsOn(mDisplay));
        foreach (var (number, gesture) in gestures.SkipLast(1).Index())
        {
            mDisplay.WaitUntilStill();
            mDisplay.Drag(gesture.From, gesture.To);
            var what = $"the screen to follow the twin's gesture {number + 1}, a {(gesture.IsMove ? "move" : "tap")}";
            game.WaitUntil(what, () => gesture.Change.ShowsOn(mDisplay));
        }

        mDisplay.WaitUntilStill();
        return Task.Run(() => mDisplay.Drag(gestures[^1].From, gestures[^1].To));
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

    private string Judge(Progress before, Gesture seen, Gesture underWay)
    {
        var killed = StoredValues.Read(Profile);
        var lost = seen.Stored.Keys
            .Where(key => killed[key] != seen.Stored[key] && !underWay.Held[key].Contains(killed[key]!))
            .Select(key => $"{key}: {StoredValues.Excerpt(seen.Stored[key], killed[key])}")
            .ToList();
        if (lost.Count > 0)
        {
            throw new SoakFailure("The store is neither as after the last gesture seen nor as during the one under "
                + $"way.\n{string.Join('\n', lost)}");
        }

        using var restarted = LaunchCopy();
        var now = Progress.Now();
        now.MustKeep(before);
        restarted.WaitForFirstScreen();
        if (restarted.Runtime.Preferences.SetAsidePath is not null || restarted.Errors.Count > 0)
            throw new SoakFailure($"The profile is damaged. {string.Join('\n', restarted.Errors)}");

        var isAtSeen = killed["archive_Level"] == seen.Stored["archive_Level"];
        return now.Wins > before.Wins ? "the win is recorded"
            : isAtSeen ? "resumes at the last gesture seen" : "resumes at the gesture under way";
    }
}
