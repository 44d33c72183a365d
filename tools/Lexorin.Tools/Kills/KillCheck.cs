using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Kills;

/// <summary>
/// Plays the real program with a real mouse and kills it at a random moment, over and over on one profile. A move
/// counts as made once the screen has shown it; after the kill the profile must hold that move or the one that was
/// under way.
/// </summary>
public sealed class KillCheck(int seed) : IDisposable
{
    private const int cMostMoves = 3;
    private const int cMostTries = 5;
    private const int cLongestStartMs = 4000;
    private const int cLongestMoveMs = 1300;
    private const int cLongestCelebrationMs = 12_000;

    private readonly Random mRandom = new(seed);
    private readonly VirtualDisplay mDisplay = new();
    private readonly TempFolder mFolder = new();

    private string Profile => Directory.CreateDirectory(mFolder.PathOf("profile")).FullName;

    /// <summary>Gives what happened, in a line.</summary>
    /// <exception cref="SoakFailure">Something was lost.</exception>
    public string KillOnce()
    {
        var rehearsal = Rehearse();
        var isEarly = mRandom.OneIn(8);
        var (seen, underWay) = isEarly
            ? (rehearsal.Gestures[0], rehearsal.Gestures[0])
            : (rehearsal.Gestures[^2], rehearsal.Gestures[^1]);
        var delay = mRandom.Next(isEarly ? cLongestStartMs : underWay.IsWin ? cLongestCelebrationMs : cLongestMoveMs);
        using (var game = new GameProcess(mDisplay.Name, "software", "--profile", Profile, "--size", "540x1080"))
        {
            var hand = isEarly ? Task.CompletedTask : PlayUpToLastMove(game, rehearsal);
            Thread.Sleep(delay);
            game.Kill();
            hand.Wait();
        }

        var moment = isEarly ? "the start" : underWay.IsWin ? "the winning move" : "a move";
        return $"killed {delay} ms into {moment}; {Judge(rehearsal.Progress, seen, underWay)}";
    }

    public void Dispose()
    {
        mDisplay.Dispose();
        mFolder.Dispose();
    }

    private static TestGame Launch(string profile) => TestGame.Boot(new TestGameOptions
    {
        Profile = profile, Zone = TimeZoneInfo.Local, Date = new SystemClock().LocalNow,
    });

    // The original stays as the kill left it, for the real game to recover.
    private TestGame LaunchCopy()
    {
        var copy = Directory.CreateDirectory(mFolder.PathOf(Path.GetRandomFileName())).FullName;
        foreach (var file in Directory.GetFiles(Profile, "preferences.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return Launch(copy);
    }

    private Rehearsal Rehearse()
    {
        for (var tries = 0; tries < cMostTries; tries++)
        {
            using (var twin = LaunchCopy())
            {
                twin.WaitForFirstScreen();
                if (Rehearsal.Record(twin, mRandom.Next(1, cMostMoves + 1)) is { } rehearsal)
                    return rehearsal;
            }

            PlayIntoNextLevel();
        }

        throw new DriverException("The profile cannot be brought to a level that continues without a pop-up.");
    }

    /// <summary>Headless, and to a few moves before the end, so that many kills meet a win.</summary>
    private void PlayIntoNextLevel()
    {
        using var game = Launch(Profile);
        Archives.Charge.Data.AdsRemover.IsActive = true;
        Archives.Charge.SaveToLocal(false, false);
        game.WaitForFirstScreen();
        var bot = new PlayerBot(game, LevelMode.Easy, EEnvironmentType.WordOrvo);
        bot.Play(levels: 1);
        bot.PlayUntil(() => game.IsBoardAtRest && game.Board.CurProgress >= game.Board.TargetProgress - 3);
        game.Tap("Btn_Home");
        game.DismissPopUps();
    }

    /// <summary>Returns as the hand begins the last gesture.</summary>
    private Task PlayUpToLastMove(GameProcess game, Rehearsal rehearsal)
    {
        mDisplay.Do($"windowmove {game.WaitForWindow(mDisplay)} 0 0");
        game.WaitUntil("the home screen", () => rehearsal.Home.ShowsOn(mDisplay));
        foreach (var gesture in rehearsal.Gestures.SkipLast(1))
        {
            mDisplay.WaitUntilStill();
            mDisplay.Drag(gesture.From, gesture.To);
            game.WaitUntil("the screen to follow the twin's", () => gesture.Change.ShowsOn(mDisplay));
        }

        mDisplay.WaitUntilStill();
        return Task.Run(() => mDisplay.Drag(rehearsal.Gestures[^1].From, rehearsal.Gestures[^1].To));
    }

    private string Judge(Progress before, Gesture seen, Gesture underWay)
    {
        using var restarted = LaunchCopy();
        var position = Rehearsal.StoredPosition();
        var now = Progress.Now();
        now.MustKeep(before);
        restarted.WaitForFirstScreen();
        if (restarted.Runtime.Preferences.SetAsidePath is not null || restarted.Errors.Count > 0)
            throw new SoakFailure($"The profile is damaged. {string.Join('\n', restarted.Errors)}");

        var newWins = now.Wins - before.Wins;
        return position == seen.Position && newWins == 0 ? "resumes at the last move seen"
            : position == underWay.Position && newWins == 0 ? "resumes at the move under way"
            : position == "" && underWay.IsWin && newWins == 1 ? "the win is recorded"
            : throw new SoakFailure($"The level is at neither of the last two moves ({newWins} new wins).");
    }
}
