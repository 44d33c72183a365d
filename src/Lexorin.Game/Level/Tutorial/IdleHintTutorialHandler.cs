namespace Lexorin.Game.Level;

/// <summary>
/// The script that the tutorial levels share: an opening lesson, a lesson on dealing when the player is first stuck,
/// and a hand that points out what to do whenever the player has been idle for a while.
/// </summary>
public abstract class IdleHintTutorialHandler(LevelTutorialModule module) : LevelWordGameTutorialHandler(module)
{
    protected const int cTipTime = 2000;
    protected const int cStandingTip = -1;

    private const int cIdleTime = 2000;

    private TutorialLine? mMainTutorialLine;
    private TutorialLine? mOtherTutorialLine;
    private TutorialLine? mMoveTutorialLine;
    private int mAutoMoveTutorialTimer;

    protected abstract string MainTutorial { get; }

    protected abstract string DealTutorial { get; }

    protected abstract bool HasValidMove { get; }

    /// <summary>The step that the opening lesson is at, from 0; null once it is over.</summary>
    protected int? MainStep => IsRunning(mMainTutorialLine) ? mMainTutorialLine!.Idx : null;

    /// <summary>While a lesson runs, the handler ignores what the player does.</summary>
    protected bool IsInLesson => IsRunning(mMainTutorialLine) || IsRunning(mOtherTutorialLine);

    /// <summary>The player has been stuck, or has found the stock alone.</summary>
    protected bool HasMetStock { get; private set; }

    public override void Clear() => StopMoveTutorial();

    public override void TriggerLevelTutorial() => mMainTutorialLine = StartLesson(MainTutorial);

    public override void OnCommandExecuted()
    {
        if (IsInLesson)
            return;

        StopMoveTutorial();
        if (HasMetStock)
        {
            ActiveMoveTutorial();
        }
        else if (!HasValidMove)
        {
            HasMetStock = true;
            mOtherTutorialLine = StartLesson(DealTutorial);
            OnStockMet();
        }
    }

    public override void OnWordGameBeginInput() => StopMoveTutorial();

    public override void OnWordGameEndInput() => ActiveMoveTutorial();

    public override void OnWeakLevelTutorialRefresh() => ActiveMoveTutorial();

    public override void OnWordGameClickHomeSlot()
    {
        if (IsInLesson)
            return;

        HasMetStock = true;
        OnStockMet();
        ActiveMoveTutorial();
    }

    /// <summary>What to show an idle player, if anything.</summary>
    protected abstract TutorialBlockComponent? ChooseIdleHint();

    protected virtual void OnStockMet() { }

    protected virtual void OnLessonEnded() { }

    protected void StopMoveTutorial()
    {
        TimerManager.Instance.ClearTimer(mAutoMoveTutorialTimer);
        TutorialManager.Instance.CleanTutorial(mMoveTutorialLine);
    }

    private static bool IsRunning(TutorialLine? line) => line is { IsDestroyed: false };

    private TutorialLine? StartLesson(string name) => TutorialManager.Instance.CreateTutorial(name, new(OnEnd: () =>
    {
        mMainTutorialLine = mOtherTutorialLine = null;
        OnLessonEnded();
        ActiveMoveTutorial();
    }));

    private void ActiveMoveTutorial()
    {
        StopMoveTutorial();
        if (!IsInLesson)
            mAutoMoveTutorialTimer = TimerManager.Instance.DoOnce(cIdleTime, ShowIdleHint);
    }

    private void ShowIdleHint()
    {
        if (ChooseIdleHint() is { } hint)
        {
            mMoveTutorialLine = TutorialManager.Instance.CreateTutorial(
                "p_tutorial_weaktip", new(OnEdit: line => line.EditBlock(0, block => block.Node.Add(hint))));
        }
    }
}
