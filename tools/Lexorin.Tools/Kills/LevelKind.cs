using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Kills;

/// <summary>A kind of level that the kill check plays: a main level of any difficulty, a daily or a jigsaw piece.</summary>
internal sealed record LevelKind(string Name, LevelMode Mode, EEnvironmentType Rules)
{
    public static IReadOnlyList<LevelKind> All { get; } =
    [
        new("an Easy level", LevelMode.Easy, EEnvironmentType.WordOrvo),
        new("a Normal level", LevelMode.Normal, EEnvironmentType.WordOrvo),
        new("a Hard level", LevelMode.Hard, EEnvironmentType.WordOrvo),
        new("a daily level", LevelMode.Daily, EEnvironmentType.WordOrvo),
        new("a jigsaw piece of columns", LevelMode.Jigsaw, EEnvironmentType.WordSpider),
        new("a jigsaw piece of open piles", LevelMode.Jigsaw, EEnvironmentType.WordCategory),
    ];

    private bool IsMain => GameplayUtils.IsMainLevel(Mode);

    /// <summary>Whether the home screen leads into an unfinished level of this kind.</summary>
    public bool HasStoredLevel()
    {
        var levels = Archives.Level.Data;
        return Mode switch
        {
            LevelMode.Daily => levels.Daily.Count > 0,
            LevelMode.Jigsaw => levels.Jigsaw.Count > 0 && JigsawActivity.Instance.State == EJigsawActivityState.Open,
            _ => GameplayManager.Instance.IsMainLevelArchiveValid() && levels.Cur.LevelMode == Mode,
        };
    }

    /// <summary>Whether the level on the table is of this kind.</summary>
    public bool IsPlayed(TestGame game) =>
        game.Level.IsPlaying && game.Level.LevelMode == Mode && game.Level.Env.Type == Rules;

    /// <summary>Taps the next thing on the way from the home screen into the stored level, if anything is to tap.</summary>
    public Action WayIn(TestGame game)
    {
        if (!IsMain)
            return new MenuWalker(game, Mode, Rules).TapOnwards;

        return () =>
        {
            if (game.TopPage == "" && game.CanTap("Btn_Game"))
                game.Tap("Btn_Game");
        };
    }

    /// <summary>Wins a level of this kind, and leaves the next one a few moves before its end.</summary>
    public void PlayIntoNextLevel(TestGame game)
    {
        var bot = new PlayerBot(game, Mode, Rules);
        bot.Play(levels: 1);
        bot.PlayUntil(() =>
            IsPlayed(game) && game.IsBoardAtRest && game.Board.CurProgress >= game.Board.TargetProgress - 3);
        game.Tap("Btn_Home");
        if (!IsMain)
            game.Tap("ExitBtn");
        game.CloseAllPages();
        game.DismissPopUps();
    }
}
