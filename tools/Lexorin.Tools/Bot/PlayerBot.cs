using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Bot;

/// <summary>
/// A player who wants to win levels of one mode and does everything with the pointer: the tutorial, the levels that
/// unlock the mode, pop-ups, advertisements and settlements. A lost level, a logged error or a stuck screen stop it.
/// </summary>
/// <param name="rules">Which of the jigsaw's two kinds of piece to play, when the jigsaw is the goal.</param>
public sealed class PlayerBot(TestGame game, LevelMode goal, EEnvironmentType rules = EEnvironmentType.WordOrvo)
{
    /// <summary>Game seconds in which something must move on.</summary>
    private const double cPatience = 90;

    private const double cGlance = 0.25;

    private readonly MenuWalker mMenus = new(game, goal, rules);
    private Attempt? mAttempt;
    private double mLastProgress;

    /// <summary>The levels of the wanted mode that have been won and settled.</summary>
    public int Won { get; private set; }

    /// <summary>Hears of each won level, of any mode.</summary>
    public Action<string>? Report { get; init; }

    public void Play(int levels) => PlayUntil(() => Won >= levels);

    /// <summary>Plays the level on the table until its win is recorded, and leaves what follows alone.</summary>
    public static void Finish(TestGame game) =>
        new PlayerBot(game, game.Level.LevelMode).PlayUntil(() => !game.Level.IsPlaying);

    public void PlayUntil(Func<bool> isDone)
    {
        mLastProgress = Time.Real;
        while (!isDone())
        {
            FollowLevel();
            if (game.Device.Ads.IsAdOnScreen)
                game.WatchAd();
            else if (game.IsBoardAtRest)
                Move();
            else
                LookAround();

            if (game.Errors is [var error, ..])
                throw new DriverException($"The game logged an error: {error}");
            if (Time.Real - mLastProgress > cPatience)
                throw new DriverException($"The screen is stuck ({game.LevelState}). {TestGame.Describe()}");
        }
    }

    private void FollowLevel()
    {
        if (mAttempt is null && game.Level is { IsPlaying: true, LevelArgs: { } args })
            mAttempt = new Attempt(args, ModePlayers.For(game.Level.Env.Type));
        if (mAttempt is null || !game.IsOpen(ResName.SettlementPage))
            return;

        var (level, moves, hints) = (mAttempt.Level, mAttempt.Moves, mAttempt.Hints);
        Report?.Invoke($"{level.LevelMode} {level.LevelID}: won with {moves} moves and {hints} hints");
        Won += level.LevelMode == goal && game.Level.Env.Type == rules ? 1 : 0;
        mAttempt = null;
    }

    private void LookAround()
    {
        if (UIRoot.Instance.RaisedMasks.Contains(EMaskType.OutOfMoves))
            throw new DriverException($"{mAttempt?.Level.LevelMode} {mAttempt?.Level.LevelID} is lost: out of moves.");

        var isPlaying = game.LevelState == EGameplayStateName.Game && game.TopPage == "";
        if (!isPlaying)
            mMenus.TapOnwards();
        game.Advance(isPlaying ? TestGame.cFrameSeconds : cGlance);
    }

    private void Move()
    {
        var before = game.Board.ToString();
        if (mAttempt!.Player.TryMove(game))
        {
            mAttempt.Moves++;
        }
        else
        {
            game.Tap("Btn_Hint");
            mAttempt.Hints++;
        }

        // An advertisement that the move has asked for needs a moment to appear.
        game.Advance(cGlance);
        if (mAttempt.LastBoard != before)
            mLastProgress = Time.Real;
        mAttempt.LastBoard = before;
    }

    private sealed record Attempt(LevelArgs Level, IModePlayer Player)
    {
        public int Moves { get; set; }

        public int Hints { get; set; }

        public string LastBoard { get; set; } = "";
    }
}
