using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// Looks at the game after every frame. An error in the log and lost progress fail at once; what is normal for a moment,
/// such as a mask or a card out of place, fails when it lasts.
/// </summary>
public sealed class Watchdog(TestGame game)
{
    private const int cFramesBetweenLooks = 15;
    private const double cLongestLockSeconds = 15;
    private const double cLongestDisorderSeconds = 1;

    /// <summary>How the errors begin that the game is right to log when a service fails it.</summary>
    private static readonly string[] sExpectedErrors = [];

    private Dictionary<string, long> mFirstSeen = [];
    private Progress? mProgress;
    private long mFrames;

    /// <exception cref="SoakFailure">Something is wrong.</exception>
    public void Check()
    {
        if (game.Errors.Find(error => !sExpectedErrors.Any(error.StartsWith)) is { } unexpected)
            throw new SoakFailure($"The game logged an error: {unexpected}");
        game.Errors.Clear();
        if (++mFrames % cFramesBetweenLooks != 0)
            return;

        CheckProgress();
        var seen = new Dictionary<string, long>();
        Time(Locks(), cLongestLockSeconds, seen);
        Time(Disorders(), cLongestDisorderSeconds, seen);
        mFirstSeen = seen;
    }

    /// <summary>Notes the progress that the next launch must still have, and leaves the last frame out of it.</summary>
    public void ExpectRelaunch()
    {
        CheckProgress();
        mFirstSeen.Clear();
        mFrames = 0;
    }

    private void CheckProgress()
    {
        // A new player's record holds no rules for unlocking until the first login has ended.
        if (Archives.User.IsNewUser)
            return;

        var now = Progress.Now();
        now.MustKeep(mProgress ?? now);
        mProgress = now;
    }

    private void Time(IEnumerable<string> troubles, double limit, Dictionary<string, long> seen)
    {
        foreach (var trouble in troubles)
        {
            var since = seen[trouble] = mFirstSeen.GetValueOrDefault(trouble, mFrames);
            if ((mFrames - since) * TestGame.cFrameSeconds >= limit)
                throw new SoakFailure($"For {limit} s: {trouble}.");
        }
    }

    private IEnumerable<string> Locks()
    {
        foreach (var mask in UIRoot.Instance.RaisedMasks)
            yield return $"the mask {mask} is up";
        if (game.Runtime.Time.Scale != 1 && !game.Runtime.Pointer.IsDown && !game.Device.Ads.IsAdOnScreen)
            yield return $"time runs at {game.Runtime.Time.Scale} times its speed";
        if (game.LevelState == EGameplayStateName.Pause && game.TopPage == "")
            yield return "the level is paused with no page over it";
        if (game.Level is { IsPlaying: true, GameLock: not 0 })
            yield return "an animation keeps the level from finishing";
    }

    private IEnumerable<string> Disorders()
    {
        if (!game.Level.IsPlaying || game.Runtime.Pointer.IsDown || game.Runtime.Time.Scale == 0 || !game.IsBoardAtRest)
            return [];

        var board = game.BoardUI;
        var locked = board.Cards.Where(view => !TutorialManager.Instance.IsInTutorial && IsLocked(view));
        return BoardInspector.Inspect(board)
            .Concat(BoardInspector.CountCards(board))
            .Concat(locked.Select(view => $"'{view.Card.Info}' takes no input"))
            .Concat(IsStored() ? [] : ["the stored level is not the one on the table"]);
    }

    private static bool IsLocked(WordGameCardUI view) =>
        view.SlotUI is not WordGamePileSlotUI { IsComplete: true }
        && (view.IsHeld || Enum.GetValues<EInputType>().Any(type => !view.GetInputHandler(type).IsEnabled));

    // The first level is never resumed: every launch deals it anew.
    private bool IsStored() =>
        game.Level.IsTutorialLevel || LevelCode.Write(game.Level.Memento) == LevelCode.Write(game.Level.SaveToMemento());
}
