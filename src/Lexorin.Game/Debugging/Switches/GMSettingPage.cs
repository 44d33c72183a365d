using System.Globalization;

namespace Lexorin.Game.Debugging;

/// <summary>
/// The testers' page: switches, facts about the account, and buttons that put the game into any state.
/// </summary>
public sealed class GMSettingPage : PageBase
{
    private const int cClockMs = 1000;
    private const int cTapsForHiddenPanel = 5;

    private Node mVibrateDebugPanel = null!;
    private Node mH5Panel = null!;
    private Label mH5Text = null!;
    private Label mCurrentTime = null!;
    private int mClockTimer;
    private int mTitleTaps;

    private static SettingManager Settings => SettingManager.Instance;

    public static Node Build()
    {
        var page = new GMSettingPage();
        var titleBar = Sheet.TitleBar(Text.Title().Saying("Developer"), out var back)
            .Holding(Buttons.Plain().Named("Title").Fill(new Insets(130, 0)).OnClick(page.OnClickTitle));
        back.OnClick(() => page.ClosePage(PageDirection.Bottom));
        var screen = Sheet.Screen(titleBar, Scroller.Column(Space.M,
            Switches(),
            page.Facts(),
            ServiceTrials.Build(() => page.mVibrateDebugPanel.Active = true),
            ProgressShortcuts.Build()));
        screen.Find(cRootName)!.Holding(
            VibrateDebugPanel.Build().Hidden().AsNode(out page.mVibrateDebugPanel),
            page.H5Panel().Hidden().As(out page.mH5Panel));
        return screen.With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        RefreshClock();
        mClockTimer = TimerManager.Instance.DoLoop(cClockMs, RefreshClock);
    }

    protected override void OnClose() => TimerManager.Instance.ClearTimer(mClockTimer);

    private static IElement Switches() => Rows.Group(
        SwitchRow("SkipAD", "Skip ads", SettingKey.cGMKey_SkipAD),
        SwitchRow("OneTapWin", "Win with one tap", SettingKey.cGMKey_OneTapWin),
        SwitchRow("ShowReportLog", "Show the report log", SettingKey.cGMKey_ShowReportLog),
        SwitchRow("ShowLog", "Show the game log", SettingKey.cGMKey_ShowLog),
        SwitchRow("UseLocalTime", "Use the device's clock", SettingKey.cGMKey_UseLocalTime),
        SwitchRow("InterAdToast", "Toast interstitial weights", SettingKey.cGMKey_InterAdToast),
        SwitchRow("ShowFps", "Frame rate (after a restart)", SettingKey.cGMKey_ShowFps),
        SwitchRow("CategoryTip", "Categories on word cards", SettingKey.cGMKey_CategoryTip),
        SwitchRow("SmartMove", "Smart move", SettingKey.cSmartMove),
        SwitchRow("ForceInter", "Interstitials for rewards", SettingKey.cGMKey_ForceInter));

    private static IElement SwitchRow(string name, string caption, string key)
    {
        var row = Rows.Toggle(null, null, out var toggle).Named($"BtnGroup_{name}").Tall(108);
        row.Caption.Saying(caption);
        toggle.Show(Settings.Get(key), animate: false);
        return row.OnClick(() =>
        {
            Settings.Switch(key);
            toggle.Show(Settings.Get(key));
            UIRoot.Instance.SetConsoleButton(ConsoleLog.IsSwitchedOn);
        });
    }

    private static IElement Fact(string name, string caption, object value) => DevKit.Fact(caption, out var label)
        .Set(_ => label.Named(name).Saying(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));

    private IElement Facts() => Rows.Group(
        Fact("Txt_UID", "SDK id", AccountManager.Instance.SdkUid),
        Fact("Txt_InviteCode", "Invite code", AccountManager.Instance.InviteCode),
        Fact("Txt_PlayTime", "Play time", TransferUtils.TimeStrTransferIntoHours(Archives.User.PlayerTime)),
        Fact("Txt_ContinueDays", "Login streak", AccountManager.Instance.ConsLoginDays),
        Fact("Txt_ContinueDailyDays", "Daily streak", Archives.Daily.DailyStreak),
        DevKit.Fact("Now", out mCurrentTime).Named("Txt_CurrentTime"),
        Fact("Txt_LevelInfo", "Level", "--"));

    private Node H5Panel() => Sheet.Dialog(
        Sheet.Header(Text.Title().Saying("H5"), out var close),
        Text.Body().Named("Txt_H5Page").As(out mH5Text),
        DevKit.Action("Switch", () =>
        {
            Settings.Switch(SettingKey.cGMKey_GMH5);
            RefreshH5();
        })).Named("H5Panel").Set(panel => close.OnClick(() => panel.Active = false));

    private void RefreshClock() =>
        mCurrentTime.Text = TransferUtils.ConvertTimestampToLocalTimeString(ServerTimerMgr.Instance.CurServerTime);

    private void RefreshH5() =>
        mH5Text.Text = $"H5状态:{(Settings.Get(SettingKey.cGMKey_GMH5) ? "开启" : "关闭")} (调整后需重启App才能生效)";

    private void OnClickTitle()
    {
        if (++mTitleTaps % cTapsForHiddenPanel != 0)
            return;
        mH5Panel.Active = true;
        RefreshH5();
    }
}
