/*
 * Runs the start-up work in two stages. OnEnter sets up at once what the loading screen, timers,
 * account, network and sound need, then hands the rest to the InitAsync routine, which yields a
 * frame before the heavier managers and finally moves to PreLogin. The order of the OnUpdate
 * subscriptions is the order of the updates, so timers advance before the network is updated.
 */
namespace Lexorin.Game.Core;

/// <summary>Brings the managers up behind the loading screen. Their updates later run in the same order.</summary>
public sealed class InitState : StateBase
{
    private const string cLaunchedBeforeKey = "no_first_login";
    private const int cFirstSdkDelayMs = 1000;
    private const int cTickMs = 1000;

    private static SettingManager Settings => SettingManager.Instance;

    protected override void OnEnter(object?[] args)
    {
        StartSdk();
        Runtime.Current.Tweens.SetCapacity(tweens: 640, sequences: 320);
        AssetLoader.Init();
        Settings.Init();
        ShowLoadingScreen();
        StartTimers();
        LoadAccount();
        NetworkManager.Instance.Init(new LoginHandler());
        GameApp.Instance.OnUpdate += NetworkManager.Instance.Update;
        AudioPlayer.Ins.LoadBank("bank_sfx");
        ApplicationHandler.Instance.Init();
        VibrateManager.Instance.Init(new VibrateCore());
        // The setting is read again whenever the delegate is called, so a later switch takes
        // effect; the FPS counter's value below is read just this once.
        VibrateManager.Instance.SetSwitch(() => Settings.Get(SettingKey.cVibration));
        UIRoot.Instance.FpsCounter.Node.Active = Settings.Get(SettingKey.cGMKey_ShowFps);
        ChargeManager.Instance.Init();
        GameApp.Instance.StartRoutine(InitAsync());
    }

    private static void StartSdk()
    {
        // The flag is read before it is set below: the first launch gets a delay of 1000 ms, later
        // ones 0.
        var delay = PlayerPrefsUtils.GetBool(cLaunchedBeforeKey) ? 0 : cFirstSdkDelayMs;
        PlayerPrefsUtils.SetBool(cLaunchedBeforeKey, true);
        TimerManager.Instance.DoOnce(delay, Interface.SDKInit);
    }

    private static void ShowLoadingScreen()
    {
        UIRoot.Instance.SetConsoleButton(ConsoleLog.IsSwitchedOn);
        UIRoot.Instance.ShowLoading();
    }

    private static void StartTimers()
    {
        TimerManager.Instance.Init();
        // Listeners of GlobalTimeTick are called about once a second, driven by the AdvanceTime
        // subscription below.
        TimerManager.Instance.DoLoop(cTickMs, () => EventManager.Instance.PushEvent(EventID.GlobalTimeTick));
        GameApp.Instance.OnUpdate += TimerManager.Instance.AdvanceTime;
    }

    private static void LoadAccount()
    {
        AccountManager.Instance.Init(Archives.CreateHandlers());
        AccountManager.Instance.LoadDataFromLocal();
        AccountManager.Instance.Setup();
    }

    private IEnumerable<Wait> InitAsync()
    {
        // The slow work waits a frame, so that the loading screen is up before it.
        yield return Wait.Frame;
        LocalizeManager.Instance.Init();
        SaveWarning.Instance.Init();
        QuickActionsManager.Instance.Init();
        GameplayManager.Instance.Init();
        RedDotManager.Instance.Init();
        MissionMgr.Instance.Init();
        TaskMgr.Instance.Init();
        ActivityManager.Instance.Init();
        yield return Wait.Frame;
        yield return Wait.Frame;
        ToNextState(EStateName.PreLogin);
    }
}
