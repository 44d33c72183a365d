/*
 * Sends one login request and spreads its answer over the account, the clock, the settings and the
 * archives. TryLogin marks the login as running and hands the request straight to the network;
 * OnSuccess or OnFailure then ends that state and runs the stored callback. NetworkManager reads
 * HasLogin and IsTryingLogin to decide whether a request needs a login ahead of it, so both must
 * be right before any callback runs.
 */
using System.Text.Json;

namespace Lexorin.Game.Account;

/// <summary>What lets the network log in by itself ahead of a request.</summary>
public interface ILoginHandler
{
    bool HasLogin { get; }
    bool IsTryingLogin { get; }

    /// <summary>Starts a login. The callback runs once it has succeeded or failed.</summary>
    void TryLogin(Action? onCompleted);
}

/// <summary>Logs in, and takes over the account's facts, the settings, the time and the newer archives.</summary>
public sealed class LoginHandler : ILoginHandler
{
    private const float cTimeOut = 15;

    /// <summary>
    /// Holds one callback only: a further TryLogin replaces it, so callers check IsTryingLogin
    /// first.
    /// </summary>
    private Action? mLoginCompletedCb;

    /// <summary>
    /// Set by the first success and not cleared here, so a later failure leaves it true.
    /// </summary>
    public bool HasLogin { get; private set; }
    public bool IsTryingLogin { get; private set; }

    private static AccountManager Account => AccountManager.Instance;

    public void TryLogin(Action? onCompleted)
    {
        mLoginCompletedCb = onCompleted;
        IsTryingLogin = true;

        // Reading the settings drops the hash of damaged ones, so that this very login fetches them again.
        _ = Account.GameSettingsInfo;
        var request = new LoginReqData
        {
            info = LoginDevice.Describe(),
            game_settings_info = { hash = Account.SettingsHash },
        };
        // RawRequest doesn't ask for a login first, as Request would. The time limit counts from
        // the sending, not from the wait for a connection.
        NetworkManager.Instance.RawRequest<LoginRespData>(Protocol.cLoginReq, request, OnSuccess, OnFailure, cTimeOut);
        Interface.IsLoginReq = true;
    }

    private void OnSuccess(LoginRespData answer)
    {
        Runtime.Current.Guard(answer, HandleLoginResp);
        HasLogin = true;
        IsTryingLogin = false;

        // Read before the callback, which may itself move the game to another state.
        var isLate = !GameApp.Instance.StateMachine.IsInState(EStateName.Login);
        mLoginCompletedCb?.Invoke();
        if (isLate)
            DataReport.LoginMonitor("relogin");
    }

    private void OnFailure(int code, string message)
    {
        // Cleared ahead of the callback: with HasLogin still false, the next ordinary request can
        // then start a new login.
        IsTryingLogin = false;
        mLoginCompletedCb?.Invoke();
        NetworkManager.Instance.CloseSocket();
    }

    private static void HandleLoginResp(LoginRespData answer)
    {
        // Requests that carry the player's id read it from here when they are signed.
        Account.Uid = answer.uid;
        Interface.SetYUID(answer.uid);
        Account.LoginDays = answer.login_days;
        Account.ConsLoginDays = answer.cons_login_days;
        Account.InviteCode = answer.invite_code;
        Account.GmUser = answer.gm_user;
        Account.UserGroup = answer.userGroup;
        Account.LastLogin = answer.last_login;
        Account.RegTime = answer.reg_time;
        Interface.TDSetSuperProperties(new() { ["is_gm"] = answer.gm_user });
        // An answer without settings is treated as an empty record, so TakeSettings needs no null
        // check.
        TakeSettings(answer.game_settings_info ?? new LoginRespGameSettings());
        ServerClock.Adopt(answer.now);
        // Without copies from the server the local archives stay as they are.
        if (answer.preferences is { } copies)
            Reconcile(copies);
        Interface.ReportUserDataOnLoginSuccess();
    }

    private static void TakeSettings(LoginRespGameSettings settings)
    {
        try
        {
            // An equal hash means that the settings held here are current, and an empty archive
            // means that there is nothing to unpack; both leave the stored text alone.
            if (settings.hash != Account.SettingsHash && settings.zip.Length > 0)
                Account.SaveRawGameSettingsStr(Utils.Unzip(settings.zip));
            // Stored only after the save. If unpacking throws, the old hash stays and goes out
            // with the next login, so the server can see that these settings are still out of
            // date.
            Account.SettingsHash = settings.hash;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or JsonException)
        {
            // Damaged settings don't end the login: the clock and the archives are still taken
            // over afterwards.
            Logger.LogEF("[Network]unreadable settings, err={0}", error.Message);
        }
    }

    private static void Reconcile(PreferencesData copies)
    {
        Archives.User.CheckArchiveWhenLogin(copies.user);
        Archives.Mission.CheckArchiveWhenLogin(copies.mission);
        Archives.Daily.CheckArchiveWhenLogin(copies.daily);
        Archives.Jigsaw.CheckArchiveWhenLogin(copies.JigsawActivity);
        Archives.Theme.CheckArchiveWhenLogin(copies.theme);
        Archives.Festival.CheckArchiveWhenLogin(copies.festival);
        Archives.Charge.CheckArchiveWhenLogin(copies.charge);
        Archives.Ad.CheckArchiveWhenLogin(copies.ad);
        Archives.Task.CheckArchiveWhenLogin(copies.task);
    }
}
