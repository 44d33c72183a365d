/*
 * Finishes the managers' set-up that follows login, loads the levels, reports the start and then
 * picks a screen. A player who must still choose a language sees that page first, and its callback
 * leads to the same OnEnterGame as the direct path. From there the game starts level 1 or goes to
 * the home screen. The loading screen closes only when this state is left.
 */
namespace Lexorin.Game.Core;

/// <summary>Does what had to wait for the login, and chooses the first screen.</summary>
public sealed class PreGameState : StateBase
{
    private const int cNotificationDelayMs = 500;

    protected override void OnEnter(object?[] args)
    {
        QuickActionsManager.Instance.InitAfterLogin();
        FestivalMgr.Instance.InitAfterLogin();
        ChargeManager.Instance.InitAfterLogin();
        ActivityManager.Instance.InitAfterLogin();
        AccountManager.Instance.CheckTodayFirstLogin();
        NetworkManager.Instance.EnableHeartBeat();
        GameplayManager.Instance.LevelFileHandler.LoadAllLevels();
        ReportStart();
        // The timer is not tied to this state, so the notifications are refreshed even if the
        // state has been left within the 500 ms.
        TimerManager.Instance.DoOnce(cNotificationDelayMs, RefreshNotifications);
        RankingListMgr.Instance.CheckIfRankingListCountryChange();
        Interface.CheckAdNotCorrectlyClosed();
        RedDotGenerator.Instance.GenerateRedDotAfterLogin();
        Interface.ShowBannerAd();
        Interface.HideBannerAd(true);
        Archives.Level.ResetToMainLevel();

        var languageOption = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.LanguageOptionType;
        // Both conditions must hold: the server's settings call for the question, and no language
        // has been selected yet.
        if (languageOption == LanguageOptionType.PRE_LANGUAGE && !LocalizeManager.Instance.HasSelectedLanguage)
            AskForLanguage();
        else
            OnEnterGame();
    }

    protected override void OnExit() => UIRoot.Instance.CloseLoading();

    private static void ReportStart()
    {
        var properties = new Dictionary<string, object>
        {
            ["app_version"] = BuildSettings.AppVersion,
            ["game_name"] = "wordorvo",
            ["is_gm"] = AccountManager.Instance.GmUser,
            ["isSmartMoveModeOn"] = SettingManager.Instance.Get(SettingKey.cSmartMove),
        };
        Interface.TDSetSuperProperties(properties);
        Interface.ReportUserData(true, LevelMode.Easy);
        // Start-up also gets here when the login's patience ran out, which is reported as
        // "without_net".
        DataReport.LoginMonitor(NetworkManager.Instance.LoginHandler.HasLogin ? "with_net" : "without_net");
    }

    private static void RefreshNotifications()
    {
        NotificationMgr.Instance.UpdateLocalNotification();
        NotificationMgr.Instance.UpdateDailyChallengeNotification();
    }

    private static bool TryStartFirstLevel()
    {
        var gameplay = GameplayManager.Instance;
        // The order of the tests matters: TrySetupLevel is called only when the current Easy level
        // is 1. If either test fails, the caller goes to the home screen.
        if (Archives.User.GetCurLevelID(LevelMode.Easy) != 1
            || !gameplay.TrySetupLevel(LevelMode.Easy, 1, ELevelStartFrom.ManualStart))
            return false;

        gameplay.StartGame();
        return true;
    }

    private void AskForLanguage()
    {
        PageControl.Instance.OpenPage(ResName.PreLanguageSelectPage, UILayer.Top, PageDirection.Bottom,
            args: new PreLanguageSelectPage.Args(OnEnterGame));
        // The system's language is set right after the page is opened, without waiting for the
        // player's choice.
        LocalizeManager.Instance.SelectedLanguage = Languages.cSystem;
    }

    private void OnEnterGame()
    {
        if (!TryStartFirstLevel())
            ToNextState(EStateName.GlobalHome, new GlobalHomeState.Args(IgnoreAnim: true));
        // This runs on both paths, after the level has been started or the home state entered.
        StoreRecovery.Instance.TryTell();
    }
}
