using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// Looks at the game after every frame. An error in the log and lost progress fail at once; what is normal for a
/// moment, such as a mask or a card out of place, fails when it lasts.
/// </summary>
public sealed class Watchdog(TestGame game)
{
    private const int cFramesBetweenLooks = 15;
    private const double cLongestLockSeconds = 15;
    private const double cLongestDisorderSeconds = 1;

    private readonly Dictionary<string, long> mLocksSince = [];
    private readonly Dictionary<string, long> mDisordersSince = [];
    private Progress? mProgress;
    private long mFrames;

    /// <exception cref="SoakFailure">Something is wrong.</exception>
    public void Check()
    {
        if (game.Errors is [var error, ..])
            throw new SoakFailure($"The game logged an error: {error}");

        mFrames++;
        Time([.. Locks()], cLongestLockSeconds, mLocksSince);
        if (mFrames % cFramesBetweenLooks != 0)
            return;

        CheckProgress();
        Time([.. Disorders()], cLongestDisorderSeconds, mDisordersSince);
    }

    /// <summary>Notes the progress that the next launch must still have, and leaves the last frame out of it.</summary>
    public void ExpectRelaunch()
    {
        CheckProgress();
        mLocksSince.Clear();
        mDisordersSince.Clear();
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

    private void Time(List<string> troubles, double limit, Dictionary<string, long> since)
    {
        foreach (var past in since.Keys.Where(trouble => !troubles.Contains(trouble)))
            since.Remove(past);
        foreach (var trouble in troubles)
        {
            if (!since.TryAdd(trouble, mFrames) && (mFrames - since[trouble]) * TestGame.cFrameSeconds >= limit)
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
        if (game.Level.IsPlaying && !TutorialManager.Instance.IsInTutorial && IsBarLocked())
            yield return "undo and magic are locked";
    }

    private bool IsBarLocked() => game.Gameplay.GamePanel.GetComp<GameplayPanelTableBar>() is { IsLock: true };

    private IEnumerable<string> Disorders()
    {
        if (!game.Level.IsPlaying || game.Runtime.Pointer.IsDown || game.Runtime.Time.Scale == 0 || !game.IsBoardAtRest)
            return [];

        var board = game.BoardUI;
        var locked = board.Cards.Where(view => !TutorialManager.Instance.IsInTutorial && IsLocked(view));
        return BoardInspector.Inspect(board)
            .Concat(BoardInspector.CountCards(board))
            .Concat(locked.Select(view => $"'{view.Card.Info}' takes no input"))
            .Concat(IsStored() ? [] : ["the stored level would not resume as the one on the table"]);
    }

    private static bool IsLocked(WordGameCardUI view) =>
        view.SlotUI is not WordGamePileSlotUI { IsComplete: true }
        && (view.IsHeld || Enum.GetValues<EInputType>().Any(type => !view.GetInputHandler(type).IsEnabled));

    // The first level is never resumed: every launch deals it anew.
    private bool IsStored() =>
        game.Level.IsTutorialLevel
        || (LevelCode.Write(game.Level.Memento) == LevelCode.Write(game.Level.SaveToMemento())
            && game.Gameplay.LevelFileHandler.CheckIsValidLevel(game.Level.Memento!));
}
