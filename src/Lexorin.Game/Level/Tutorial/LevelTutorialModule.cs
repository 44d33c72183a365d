/*
 * Drives a board's single tip line and passes game events on to the tutorial handler that the
 * environment's strategy may create in OnSetup. Without a handler the forwarded calls do nothing.
 * Tips with a time are shown once, while standing tips stay in a list until hidden. Both go
 * through Display, whose one timer ends in ShowNextTip, so the line returns to the newest standing
 * tip or goes empty.
 */
namespace Lexorin.Game.Level;

/// <summary>Teaches inside a level: it owns the board's tip line and the script of a tutorial level.</summary>
public sealed partial class LevelTutorialModule(LevelController controller) : LevelModule(controller)
{
    private const int cStandingTipMs = 2000;

    private readonly Subscriptions mListeners = new();

    /// <summary>The tips that stand until they are hidden, oldest first.</summary>
    private readonly List<string> mRecordTips = [];

    private LevelWordGameTutorialHandler? mTutorialHandler;
    private int mTipTimer;

    /// <summary>The key of the tip on screen.</summary>
    public string? ShownTip { get; private set; }

    public void TryTriggerLevelTutorial() => mTutorialHandler?.TriggerLevelTutorial();

    public void ReportNewBeeSteps() => mTutorialHandler?.ReportNewBeeSteps();

    /// <summary>Shows a tip for so many milliseconds; with 0 it stands, and waits for its turn.</summary>
    public void ShowTip(string langKey, int showTime)
    {
        var stands = showTime <= 0;
        if (stands)
            mRecordTips.Add(langKey);
        // A standing tip doesn't push out the one on screen. If "a" is showing when "b" is added
        // with 0, "a" is shown for another 2000 ms and "b" follows when the timer ends. A timed
        // tip replaces the line at once.
        Display(stands ? ShownTip ?? langKey : langKey, stands ? cStandingTipMs : showTime);
    }

    public void HideTip(string txt)
    {
        // One call removes every entry with this key, even if it was added twice. The screen
        // changes only if this tip is the one showing.
        mRecordTips.RemoveAll(tip => tip == txt);
        if (ShownTip == txt)
            ShowNextTip();
    }

    /// <summary>Goes back to the newest standing tip, or to an empty line.</summary>
    public void ShowNextTip()
    {
        if (mRecordTips is [.., var newest])
        {
            // The timer set here calls ShowNextTip again, so a standing tip is renewed every 2000
            // ms until it is hidden or a newer one takes over.
            Display(newest, cStandingTipMs);
            return;
        }

        CancelTipTimer();
        ShownTip = null;
        Controller.Board.HideTip();
    }

    protected override void OnSetup()
    {
        mTutorialHandler = LevelEnvironmentStrategy.Get(Controller.Env)?.CreateTutorialHandler(this);
        mTutorialHandler?.Setup();
    }

    protected override void OnClear()
    {
        mTutorialHandler?.Clear();
        mTutorialHandler = null;
        // The list must be empty before ShowNextTip, which would otherwise display a standing tip
        // and start its timer again instead of clearing the line.
        mRecordTips.Clear();
        ShowNextTip();
    }

    protected override void OnRegisterEvent()
    {
        // The lambdas read the handler field when an event fires, so they follow its present
        // value, null included.
        mListeners.On(Controller.Env, GameplayEventID.CommandExecute, _ => mTutorialHandler?.OnCommandExecuted());
        mListeners.On(Controller.Env, GameplayEventID.CommandUndo, _ => mTutorialHandler?.OnCommandExecuted());
        mListeners.On(EventID.WordGameCategoryFinished, () => mTutorialHandler?.OnCategoryFinished());
        mListeners.On(EventID.WordGameBeginInput, () => mTutorialHandler?.OnWordGameBeginInput());
        mListeners.On(EventID.WordGameEndInput, () => mTutorialHandler?.OnWordGameEndInput());
        mListeners.On(EventID.WordGameClickHomeSlot, () => mTutorialHandler?.OnWordGameClickHomeSlot());
        mListeners.On(
            EventID.WordGameCardPushedInputEmptyOperateSlot,
            () => mTutorialHandler?.OnCardPushedInputEmptyOperateSlot());
        mListeners.On(EventID.WordGameShuffle, () => mTutorialHandler?.OnWeakLevelTutorialRefresh());
        mListeners.On(EventID.WordGameMagicHintUsed, () => mTutorialHandler?.OnMagicHintUsed());
    }

    protected override void OnUnRegisterEvent() => mListeners.Clear();

    private void Display(string langKey, int milliseconds)
    {
        CancelTipTimer();
        ShownTip = langKey;
        Controller.Board.ShowTip(langKey);
        mTipTimer = TimerManager.Instance.DoOnce(milliseconds, ShowNextTip);
    }

    private void CancelTipTimer()
    {
        TimerManager.Instance.ClearTimer(mTipTimer);
        mTipTimer = 0;
    }
}
