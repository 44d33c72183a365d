using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Fuzz;

/// <summary>A player with something in every archive, and an unfinished level of every kind.</summary>
internal static class Veteran
{
    private const int cMovesIntoEachLevel = 6;

    /// <summary>The steps that lead from the home screen into each of the unfinished levels.</summary>
    public static IReadOnlyList<Func<TestGame, TestGame>> WaysIntoLevels { get; } =
    [
        game => game.StartDaily(DailyLevelMode.Normal),
        game => game.StartPiece(4),
        game => game.StartPiece(5),
        game => game.Gameplay.IsMainLevelArchiveValid() ? game.ResumeLevel() : game.StartLevel(LevelMode.Easy, 30),
    ];

    /// <summary>Leaves the player on the home screen.</summary>
    public static TestGame Launch(TestGameOptions? options = null)
    {
        var game = TestGame.InJigsawPeriod([0, 1, 2], options);
        Archives.User.UnlockAllLevel();
        Archives.User.SetName("Ada");
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cShuffleTutorial);
        Archives.User.RecordTutorialPlayed(LevelTutorialModule.cUndoTutorial);
        DailyHistory.Win(game.Now.AddDays(-1));
        ChargeManager.Instance.WriteOffOrder(new ChargeOrderInfo(AdsRemoverModule.cItemID, "first"));
        game.StartLevel(LevelMode.Normal, 1).WinLevel();
        GoHome(game);
        foreach (var enter in WaysIntoLevels)
        {
            enter(game);
            Play(game, cMovesIntoEachLevel);
            GoHome(game);
        }

        return game;
    }

    /// <summary>Has the bot make some moves, for as long as it finds any.</summary>
    public static void Play(TestGame game, int moves)
    {
        var player = ModePlayers.For(game.Level.Env.Type);
        while (moves-- > 0 && game.TryWaitUntil(() => game.IsBoardAtRest, 10) && player.TryMove(game))
            game.Advance(0.25);
        game.Settle();
    }

    public static void GoHome(TestGame game)
    {
        game.CloseAllPages();
        game.Gameplay.ExitLevel();
        game.Gameplay.ReturnToHome();
        game.DismissPopUps();
    }

    /// <summary>The archives as they lie in the store, by their keys.</summary>
    public static Dictionary<string, string> StoredArchives(Preferences store) => store.Keys
        .Where(key => key.StartsWith("archive_", StringComparison.Ordinal))
        .ToDictionary(key => key, key => store.GetString(key));
}
