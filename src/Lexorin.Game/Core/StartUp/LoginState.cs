/*
 * Asks the login handler to log in, and goes on when it answers or when the base class's patience
 * ends: 5 seconds, or 8 while no local login time is recorded. Either way OnLoginEnd starts the
 * Finish routine, which waits for the preloaded pool, keeps the loading screen up for a minimum
 * time, sets up the player and moves on.
 */
namespace Lexorin.Game.Core;

/// <summary>Logs in to the server if it can, then sets the player up with the settings that are at hand.</summary>
public sealed class LoginState() : WaitingState(cLoginCountDown, cFirstLoginCountDown)
{
    private const float cLoginCountDown = 5;
    private const float cFirstLoginCountDown = 8;
    private const int cShortestLoadingMs = 2000;

    protected override void Ask() => NetworkManager.Instance.LoginHandler.TryLogin(TryLoginEnd);

    protected override void OnLoginEnd() => GameApp.Instance.StartRoutine(Finish());

    private static void SetUpPlayer()
    {
        var user = Archives.User;
        // IsNewUser is read before RecordUserLoginFinished, which runs for new and returning
        // players alike.
        if (user.IsNewUser)
        {
            AccountManager.Instance.LastLogin = ServerTimerMgr.Instance.CurServerTime;
            user.InitNewUserData();
            SettingManager.Instance.InitNewUser();
            TaskMgr.Instance.InitNewBieTask();
        }
        else if (!LocalizeManager.Instance.HasSelectedLanguage)
        {
            // Only a returning player without a language gets the system's here; for a new one
            // PreGameState checks later whether to ask.
            LocalizeManager.Instance.SelectedLanguage = Languages.cSystem;
        }
        user.RecordUserLoginFinished();
    }

    private static void UnlockInitialThemes()
    {
        var themes = Archives.Theme;
        var initial = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.initThemeUnlock;
        Array.ForEach(initial.front, themes.UnlockFront);
        Array.ForEach(initial.back, themes.UnlockBack);
        Array.ForEach(initial.table, themes.UnlockTable);
    }

    private IEnumerable<Wait> Finish()
    {
        // The login's patience does not limit this wait, which lasts until the flag is set.
        yield return Wait.Until(() => GameplayManager.Instance.PreLoadPoolFlag);

        // A device clock that was set back meanwhile must not hold the game up.
        var shownMs = Math.Max(0, Utils.GetCurTimeStampMs() - UIRoot.Instance.ShowLoadingTime);
        // If loading has been shown for 1400 ms, this waits (2000 - 1400) / 1000.0 = 0.6 seconds;
        // from 2000 ms on it does not wait.
        if (shownMs < cShortestLoadingMs)
            yield return Wait.Seconds((cShortestLoadingMs - shownMs) / 1000.0);

        SetUpPlayer();
        TaskMgr.Instance.RefreshConfig();
        UnlockInitialThemes();
        Archives.Daily.TrySetOrginFinishReward();
        ToNextState(EStateName.Game);
    }
}
