/*
 * Answers taps on the home, undo, tasks and settings buttons and keeps the bar's look in step with
 * the level mode, the theme, the tasks and the festival. Refresh redraws all of it for the current
 * level, while listeners redraw single parts when their event comes. Controller may be null, as it
 * is before the first level, and the code then falls back to the home look. The lock count is
 * shared with the magic button, and the festival entry is the one part added and removed while the
 * bar lives.
 */
namespace Lexorin.Game.Level;

/// <summary>The player's buttons under the board. Its sibling builds them.</summary>
public sealed partial class GameplayPanelTableBar : GameplayPanelComponent
{
    private const int cMissionsTab = 1;
    private const int cAwardsTab = 2;

    private int mLock;
    private FestivalEntryUI? mFestivalEntry;

    public override EGamePanelComponentType Type => EGamePanelComponentType.TableBar;

    /// <summary>While a script or an animation moves cards, undo and magic do nothing.</summary>
    public bool IsLock => mLock > 0;

    private bool IsMainLevel => GameplayUtils.IsMainLevel(Controller?.LevelMode ?? LevelMode.None);

    // Before the first level the bar has only the home screen to serve, which shows the main levels' tasks. After a
    // won level there is no current level until the next is set up, and that is no main level.
    private bool ServesMainLevel => Controller is null || IsMainLevel;

    /// <summary>
    /// Locks nest, so each true needs its own false: after true, true, false the count is 1 and the
    /// bar is still locked. The floor of 0 keeps a surplus false from cancelling the next lock.
    /// </summary>
    public void SetLock(bool value) => mLock = Math.Max(mLock + (value ? 1 : -1), 0);

    public override void Refresh()
    {
        // Null without a level, which takes the default branches below: the home animation, the
        // white disc and the "ui_home" caption.
        var mode = Controller?.LevelMode;
        Sp_Game.Node.Active = mode is not (LevelMode.Daily or LevelMode.Jigsaw);
        Img_Icon_Event.Node.Active = mode == LevelMode.Jigsaw;
        UIUtils.SetSprite(Img_Game, mode == LevelMode.Daily ? "t_ic_daily_pause" : "t_circle_white2");
        UIUtils.Lang(Txt_Game, mode switch
        {
            LevelMode.Jigsaw => "ui_common_event",
            LevelMode.Daily => "ui_daily",
            _ => "ui_home",
        });
        RefreshGameBtnColor(mode);
        RefreshFestivalEntry();
        RefreshHintBtn();
        RefreshTask();
    }

    /// <summary>The home screen, which borrows the icon, asks for this too.</summary>
    public void RefreshTask()
    {
        var tasks = TaskMgr.Instance;
        Bar_NewBie.Node.Active = tasks.IsNewBieTaskActive && ServesMainLevel;
        // The bar takes the caption's place, so exactly one of the two is active.
        Txt_Statistic.Node.Active = !Bar_NewBie.Node.Active;
        if (tasks.IsNewBieTaskActive)
        {
            var (wins, target) = (tasks.GetCurProgress(), tasks.GetTaskTarget(tasks.GetTaskRewardIndex()));
            Txt_NewBie.Text = $"{wins}/{target}";
            // Without the cast, whole-number division would leave the bar at 0 until the target is
            // reached; 3 wins of 5 give 0.6.
            Bar_NewBie.Value = (float)wins / target;
        }

        var showsTasks = ServesMainLevel && tasks.IsTaskVisible;
        UIUtils.SetSprite(Img_Statistic, showsTasks ? "t_icon_task" : "t_game_icon_missions");
    }

    /// <summary>
    /// A lock still held when the last level ended must not carry over into this one.
    /// </summary>
    protected override void OnSetup() => mLock = 0;

    protected override void OnRegisterEvent()
    {
        // GameEntry comes from the level's own environment, so it can be heard only when there is
        // a level; the events below are global.
        if (Controller is not null)
            Listeners.On(Controller.Env, GameplayEventID.GameEntry, _ => Sp_Game.Play("animation"));
        Listeners.On(EventID.CollectFlyEnd, CollectParticle.Play);
        // The entry hangs on the settings icon, which the home screen borrows, so it has to come
        // off before it shows up there.
        Listeners.On(EventID.EnterHome, CleanFestivalEntry);
        Listeners.On(EventID.UseFestivalTheme, CleanFestivalEntry);
        Listeners.On(EventID.FestivalEntryRefresh, RefreshFestivalEntry);
        Listeners.On(EventID.GlobalThemeChanged, RefreshGlobalTheme);
        Listeners.On(EventID.MagicItemRefresh, RefreshHintBtn);
        Listeners.On(EventID.ChargeSuccess, RefreshHintBtn);
        Listeners.On(EventID.AdsRemoverRefresh, RefreshHintBtn);
        Listeners.On(EventID.TaskNewBieRewardGranted, RefreshTask);
    }

    protected override void OnClear()
    {
        mLock = 0;
        CleanFestivalEntry();
    }

    private void RefreshGameBtnColor(LevelMode? mode)
    {
        // Only these two modes have colours of their own; the others, and no level at all, follow
        // the global theme.
        if (mode is LevelMode.Jigsaw or LevelMode.Daily)
            Img_Game.Color = mode == LevelMode.Jigsaw ? Color_Event : Color_Daily;
        else
            RefreshGlobalTheme();
    }

    // A look chosen, or ended with its festival, in the middle of any level colours the button, a daily's too.
    private void RefreshGlobalTheme() => Img_Game.Color = Themes.Global.Config.GamePanel.TableBarGameBtnColor;

    /// <summary>Once a day, until it is taken up, a running festival offers its look by the settings.</summary>
    private void RefreshFestivalEntry()
    {
        // Comes first so that a repeated refresh can't leave two entries, and so that each early
        // return below leaves none.
        CleanFestivalEntry();
        var festival = Archives.Festival;
        var wasTappedToday =
            Utils.IsSameDay(festival.LastClickFestivalEntryTimeStamp, ServerTimerMgr.Instance.CurServerTime);
        if (!IsMainLevel || festival.IsUseFestivalTheme || wasTappedToday)
            return;

        var theme = FestivalMgr.Instance.GetCurFestivalThemeIndex();
        // A festival without a look, or a look without an entry template, offers nothing.
        if (!Themes.Global.TryGetConfig(theme, out var look) || look.GamePanel.FestivalEntryTemplate == "")
            return;

        mFestivalEntry =
            AssetLoader.Instantiate<FestivalEntryUI>(look.GamePanel.FestivalEntryTemplate, Img_Setting.Node);
        mFestivalEntry.Show();
    }

    private void CleanFestivalEntry()
    {
        // The entry may already have been destroyed along with its node, so that is checked before
        // it is hidden. Dropping the reference lets this be called again without effect.
        if (mFestivalEntry is { IsDestroyed: false })
            mFestivalEntry.Hide();
        mFestivalEntry = null;
    }

    private void OnGameBtnClick()
    {
        // Daily and jigsaw levels open a pause page and stay loaded; any other mode leaves the
        // level for the home screen at once.
        if (Controller?.LevelMode is LevelMode.Jigsaw or LevelMode.Daily)
        {
            var isDaily = Controller.LevelMode == LevelMode.Daily;
            var page = isDaily ? nameof(DailyPausePage) : ResName.JigsawActivityPausePage;
            PageControl.Instance.Open(page, PageDirection.Bottom);
            return;
        }

        GameplayManager.Instance.ExitLevel();
        GameApp.Instance.StateMachine.ToNextState(EStateName.GlobalHome, new GlobalHomeState.Args(IgnoreAnim: false));
    }

    private void OnUndoBtnClick()
    {
        // The lock is tested before the command runs, so a locked bar changes nothing on the
        // board. A missing level gives null, which also differs from true, so the count, the
        // tutorial record and the animation follow only an undo that took place.
        if (IsLock || Controller?.Env.GetCommandCenter().UndoCommand() != true)
            return;

        Archives.Level.AddUndoCount();
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cUndoTutorial);
        Sp_Undo.Play("Undo_dj");
    }

    private static void OnSettingBaseBtnClick() =>
        PageControl.Instance.Open(ResName.SettingBasePage, PageDirection.Bottom);

    private static void OpenStatisticsPage()
    {
        string[] awardTabs =
        [
            RedDotUnit.Statistics_Award_Daily_Tab,
            RedDotUnit.Statistics_Award_Badge_Tab,
            RedDotUnit.Statistics_Award_Event_Tab,
        ];
        // One red dot on any award tab is enough to open the page on awards; otherwise it opens on
        // missions.
        var tab = awardTabs.Any(RedDotManager.Instance.ExistRedDot) ? cAwardsTab : cMissionsTab;
        PageControl.Instance.Open(ResName.StatisticsPage, PageDirection.Bottom, new StatisticsPage.Args(tab));
    }
}
