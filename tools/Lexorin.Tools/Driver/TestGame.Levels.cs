namespace Lexorin.Tools.Driver;

// Short cuts into and through levels, for when the player's road to them is not what is being looked at.
public sealed partial class TestGame
{
    private const double cLongestLevelWait = 30;

    public GameplayManager Gameplay
    {
        get
        {
            Runtime.MakeCurrent();
            return GameplayManager.Instance;
        }
    }

    public LevelController Level => Gameplay.Controller;

    public EGameplayStateName LevelState => Gameplay.StateMachine.CurState;

    /// <summary>The board of the current level, whatever its mode.</summary>
    public IWordGameBoard Board => Level.Env.GameBoard;

    /// <summary>A player who has won some Easy levels, on the home screen with its pop-ups dismissed.</summary>
    public static TestGame AtHome(int wins = 1, TestGameOptions? options = null)
    {
        var game = Boot(options);
        Archives.User.SetWinRecord(LevelMode.Easy, wins);
        game.WaitForFirstScreen();
        game.DismissPagesUntil(() => !UIRoot.Instance.EventMask.Active);
        return game;
    }

    /// <summary>A player who has won the mode's earlier levels, with this one dealt and waiting for a move.</summary>
    public static TestGame AtLevel(LevelMode mode, int id, TestGameOptions? options = null)
    {
        if (GameplayUtils.IsTutorialLevel(mode, id))
            return Launch(options).WaitForPlay();

        var game = AtHome(options: options);
        Archives.User.SetWinRecord(mode, id - 1);
        return game.StartLevel(mode, id);
    }

    public TestGame StartLevel(LevelMode mode, int id) =>
        Start(Gameplay.TrySetupLevel(mode, id, ELevelStartFrom.ManualStart));

    /// <summary>Starts or resumes the daily level of a day; by default, today's.</summary>
    public TestGame StartDaily(DailyLevelMode mode = DailyLevelMode.Easy, DateTime? day = null)
    {
        var date = day ?? Host.Clock.LocalNow;
        return Start(Gameplay.TrySetupDailyLevel(date.Year, date.Month, date.Day, mode));
    }

    /// <summary>Starts or resumes a piece of the running jigsaw.</summary>
    public TestGame StartPiece(int index) => Start(Gameplay.TrySetupActivityLevel(index, forceNewLevel: false));

    /// <summary>Resumes the stored main level, as the home screen's continue button does.</summary>
    public TestGame ResumeLevel() => Start(Gameplay.TrySetupLevelFromLocal());

    /// <summary>Waits out the deal, dismissing any pop-up that comes first.</summary>
    public TestGame WaitForPlay()
    {
        DismissPagesUntil(() => Level.IsPlaying && LevelState == EGameplayStateName.Game);
        Settle();
        return this;
    }

    /// <summary>Declares the level won as it lies, and waits until the win is recorded and its result shows.</summary>
    public void WinLevel()
    {
        Level.Env.Over(EGameplayOverType.Win);
        WaitForSettlement();
    }

    /// <summary>After the winning move: waits out the celebration and any interstitial.</summary>
    public void WaitForSettlement()
    {
        WaitUntil(() => !Level.IsPlaying, 2 * cLongestLevelWait);
        Step();
    }

    /// <summary>Closes the pages that come by themselves, until none has come for longer than a tick.</summary>
    public void DismissPopUps()
    {
        while (TryWaitUntil(() => Pages.PageCount > 0, 1.5))
            CloseAllPages();
    }

    /// <summary>Closes whatever pages come, until the one of that name has.</summary>
    public void DismissPagesBefore(string pageName)
    {
        WaitUntil(() =>
        {
            if (TopPage != pageName)
                Pages.ClosePage(TopPage, PageDirection.None);
            return TopPage == pageName;
        }, what: pageName);
        WaitForPage(pageName);
    }

    /// <summary>Shows the settlement of a made-up win, in place of any open page.</summary>
    public void OpenSettlement(SettlementData win)
    {
        CloseAllPages();
        Pages.OpenPage(ResName.SettlementPage, UILayer.UI, PageDirection.None, immediately: true, args: [win]);
    }

    private TestGame Start(bool isSetUp)
    {
        if (!isSetUp)
            throw new DriverException($"The level could not be set up. {Describe()}");

        Gameplay.StartGame();
        return WaitForPlay();
    }

    private void DismissPagesUntil(Func<bool> condition)
    {
        for (var waited = 0.0; Pages.PageCount > 0 || !condition(); waited += cFrameSeconds)
        {
            if (waited > cLongestLevelWait)
                throw new DriverException($"The level stays in {LevelState}. {Describe()}");
            CloseAllPages();
        }
    }
}
