using Lexorin.Device;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// The bot's half of a soak. It plays on from whatever state it is handed, shrugs off lost levels and interruptions,
/// and fails only when it can no longer reach a board or change one.
/// </summary>
internal sealed class StubbornPlayer(TestGame game, Random random)
{
    private const double cGlance = 0.25;
    private const double cPatienceSeconds = 120;
    private const int cMostHints = 4;

    private static readonly (LevelMode, EEnvironmentType)[] sGoals =
    [
        (LevelMode.Easy, EEnvironmentType.WordOrvo), (LevelMode.Normal, EEnvironmentType.WordOrvo),
        (LevelMode.Hard, EEnvironmentType.WordOrvo), (LevelMode.Daily, EEnvironmentType.WordOrvo),
        (LevelMode.Jigsaw, EEnvironmentType.WordSpider), (LevelMode.Jigsaw, EEnvironmentType.WordCategory),
    ];

    private LevelMode mGoal = LevelMode.Easy;
    private EEnvironmentType mRules = EEnvironmentType.WordOrvo;
    private bool mWantsToLeave;
    private IWordGameBoardUI? mBoard;
    private IModePlayer? mPlayer;
    private string mLastCards = "";
    private int mHints;
    private double mSecondsInVain;

    /// <summary>It has got nowhere for a suspiciously long time.</summary>
    public bool IsStruggling => mSecondsInVain > cPatienceSeconds / 6;

    /// <summary>Begins a stint, now and then with a mind to play something else.</summary>
    public void TakeOver()
    {
        mWantsToLeave = random.OneIn(5);
        if (mWantsToLeave || random.OneIn(2))
            (mGoal, mRules) = random.Pick(sGoals);
    }

    public SoakAction Next()
    {
        if (mSecondsInVain > cPatienceSeconds)
            throw new SoakFailure($"The bot has got nowhere for {cPatienceSeconds} s on its way to {mGoal}.");

        // The goal may be out of reach, as when the jigsaw has no piece of the wanted kind left.
        if (IsStruggling && random.OneIn(30))
            (mGoal, mRules) = random.Pick(sGoals);

        if (game.Find("BillingSheet") is not null)
            return Attempt("pay", () => game.Tap("BillingSheet/Btn_Confirm"));
        if (game.Device.Ads.IsAdOnScreen)
            return Attempt("watch the ad", game.WatchAd);
        if (game.LevelState != EGameplayStateName.Game || game.TopPage != "")
            return Attempt($"walk to {mGoal}", Walk);
        if (!game.IsBoardAtRest)
            return Attempt("wait for the cards", () => game.TryWaitUntil(() => game.IsBoardAtRest, 1));
        return mWantsToLeave && !TutorialManager.Instance.IsInTutorial
            ? Attempt("leave", Leave)
            : Attempt("move", Move);
    }

    private SoakAction Attempt(string name, Action action) => new($"bot: {name}", () =>
    {
        var start = Time.Real;
        try
        {
            action();
        }
        catch (DriverException)
        {
            // Something came between the eye and the hand. If it keeps doing so, patience runs out.
            game.Release();
        }

        game.Advance(cGlance);
        mSecondsInVain += Time.Real - start;
    });

    private void Walk()
    {
        string[] waysOut = game.TopPage switch
        {
            ResName.WordGameMagicPage => [random.Pick("Btn_Replay", "Btn_UseMagic", "Btn_Close")],
            nameof(DailyPausePage) or ResName.JigsawActivityPausePage =>
                [random.Pick("ExitBtn", "ExitBtn", "ReplayBtn")],
            _ => [],
        };
        if (waysOut.FirstOrDefault(game.CanTap) is { } way)
            game.Tap(way);
        else
            new MenuWalker(game, mGoal, mRules).TapOnwards();
    }

    private void Leave()
    {
        (mWantsToLeave, mHints) = (false, 0);
        game.Tap("Btn_Home");
    }

    private void Move()
    {
        if (mBoard != game.Level.Board)
            (mBoard, mPlayer, mHints) = (game.Level.Board, ModePlayers.For(game.Level.Env.Type), 0);
        if (game.Board.ToString() != mLastCards)
            (mLastCards, mSecondsInVain) = (game.Board.ToString(), 0);

        // Its next move may be one that costs an advertisement.
        mWantsToLeave = IsStruggling && game.Conditions[EDeviceService.RewardedAds] != ECondition.Normal;
        if (mPlayer!.TryMove(game))
            return;

        mWantsToLeave = ++mHints >= cMostHints;
        game.Tap("Btn_Hint");
    }
}
