/*
 * Steps of a pop-up sequence that concern daily challenges. Where a step has a condition, TryShow
 * returns false without using next if it isn't met; otherwise it records that the page was shown,
 * opens it and passes next along. The records are what keep a page from coming back each time a
 * level starts.
 */
namespace Lexorin.Game.Level;

/// <summary>Before a main level, the invitation to the daily challenge; before a daily, the day's quote.</summary>
public sealed class GameplayDailyPageState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.DailyPage;

    /// <summary>
    /// A mode that is neither main nor daily gets false.
    /// </summary>
    protected override bool TryShow(Action next) => GameplayUtils.IsMainLevel(mController.LevelMode)
        ? TryShowInvitation(next)
        : GameplayUtils.IsDailyLevel(mController.LevelMode) && TryShowMotto(next);

    private static bool TryShowInvitation(Action next)
    {
        var wins = Archives.User.WinRecord;
        // A missing list counts as no invitation at any number of wins.
        var isInvitingWin = Settings.WordOrvoSetting.dailyPanelShowWinTimes?.Contains(wins) ?? false;
        // DailyEntryStep holds the win count of the last invitation. If one was shown at 5 wins,
        // starting another level while still at 5 is refused, and a listed 10 passes later. Any
        // daily win ends the invitations.
        if (!isInvitingWin || Archives.Daily.HasWonAnyDaily() || Archives.Daily.DailyEntryStep >= wins)
            return false;

        Archives.Daily.SetDailyEntryStep(wins);
        PopUps.Open(ResName.DailyEntryPage, PageDirection.Top, next, [next]);
        return true;
    }

    private bool TryShowMotto(Action next)
    {
        var (year, month, day) = GameplayUtils.SplitDate(mController.Date);
        // The key leaves out the year, so 3 May gives motto_5_3 in every year, and a quote already
        // shown for that day isn't shown again a year later.
        var shownKey = Invariant($"motto_{month}_{day}");
        if (!SettingManager.Instance.Get(SettingKey.cDailyQuote) || PlayerPrefsUtils.GetBool(shownKey))
            return false;

        PlayerPrefsUtils.SetBool(shownKey, true);
        PopUps.Open(ResName.MottoPage, PageDirection.Top, next, [year, month, day, next]);
        return true;
    }
}

/// <summary>The warning that a streak is about to break.</summary>
public sealed class GameplayDailyWarningState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.DailyWarning;

    protected override bool TryShow(Action next)
    {
        // Returns true whatever the check finds, so going on with the sequence rests wholly on
        // next, which is handed over here.
        DailyMgr.Instance.CheckDailyWarning(next);
        return true;
    }
}

/// <summary>The rules of daily levels, before the first one.</summary>
public sealed class GameplayDailyTutorialPageState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.DailyTutorial;

    protected override bool TryShow(Action next)
    {
        if (mController.LevelMode != LevelMode.Daily || Archives.Daily.IsTutorialShown)
            return false;

        Archives.Daily.SetDailyTutorialShown(true);
        PopUps.Open(ResName.DailyTutorialPage, PageDirection.Top, next, [new DailyTutorialPage.Args(next)]);
        return true;
    }
}
