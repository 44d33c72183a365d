using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Bot;
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The main mode's board: its tutorial, a level from the deal to the parade, and the limits of its layout.</summary>
internal static class OrvoTour
{
    private static WordOrvoBoard Model => WordOrvoEnvironment.Default.Board;

    public static void WalkTutorial(TourLeg tour)
    {
        using var game = TestGame.Launch(tour.Options);
        game.WaitUntil(() => game.Find("Ghost") != null);
        game.Advance(0.6);
        tour.ShotNow(game, "Board-Orvo-Tutorial");

        game.Drag("fruit", Pile(game, 0));
        game.Drag("apple", onto: "fruit");
        game.DragToSlot(game.Card("venus"), Pile(game, 0));
        game.Advance(0.5);
        tour.ShotNow(game, "Board-Orvo-BadDrop");

        game.Drag("banana", onto: "fruit");
        game.Drag("lemon", onto: "fruit");
        game.Drag("venus", onto: "mars");
        game.Drag("blue", onto: "red");
        game.DragToSlot(game.Card("pear"), Pile(game, 0));
        tour.Strip(game, "Board-Orvo-Completion", 1.4);
        tour.ShotNow(game, "Board-Orvo-DealLesson");
    }

    public static void WalkBoard(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        SettingManager.Instance.TurnOn(SettingKey.cDrawCard);
        game.StartLevel(LevelMode.Normal, 1);
        tour.Shot(game, "Board-Orvo");

        var player = new OrvoPlayer();
        PlayUntil(game, player, () => Model.TargetSlots.Count(pile => pile.CardsCnt > 1) > 1 && HasMoveToPile());
        Model.HasValidMove(out var card, out var pile);
        var board = (WordOrvoBoardUI)game.BoardUI;
        game.Hold(board.GetCard(card), board.GetSlot(pile).Node.Position + new Vector2(130, -120));
        game.Step(4);
        tour.ShotNow(game, "Board-Orvo-Drag");
        game.Release();

        game.WaitForBoard();
        GameplayManager.Instance.UseMagicHint(isSkipAd: true, "tour", isFreeItemInDeadLock: true);
        tour.Strip(game, "Board-Orvo-Hint", 7);

        PlayUntil(game, player, () => Model.TargetSlots.Any(slot => slot.CheckIsTargetFinished()));
        tour.Shot(game, "Board-Orvo-FinishedPile");

        PlayUntil(game, player, Model.CheckIsWin);
        game.WaitUntil(() => game.CanTap("Btn_Finish"));
        game.Advance(4);
        tour.ShotNow(game, "Board-Orvo-Parade");
    }

    public static void WalkLimits(TourLeg tour)
    {
        using var game = TestGame.AtHome(options: tour.Options);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        game.StartLevel(LongestColumns());
        BuildLongestColumn(game);
        game.Hold(game.Card("instruments"), game.Card("piano").Node.Position + new Vector2(120, -380));
        game.Step(4);
        tour.ShotNow(game, "Board-Orvo-WholeRun");
        game.Release();
        tour.Shot(game, "Board-Orvo-Longest");

        game.StartLevel(LevelMode.Hard, 1);
        for (var deals = 0; deals < 7; deals++)
            game.Tap(game.BoardUI.StartSlot.Cards[^1]);
        SettingManager.Instance.TurnOn(SettingKey.cLeftHanded);
        tour.Shot(game, "Board-Orvo-LeftHanded");

        SettingManager.Instance.TurnOff(SettingKey.cLeftHanded);
        GameplayManager.Instance.Theme.SelectedTextSizeKey = ThemeController.TextSizeKeys[^1];
        tour.Shot(game, "Board-Orvo-LargestText");
    }

    private static WordGameSlotUI Pile(TestGame game, int idx) => game.BoardUI.SlotsOf(ESlotRole.Pile).ElementAt(idx);

    private static bool HasMoveToPile() =>
        Model.HasValidMove(out var card, out var slot)
        && slot.SlotType == EWordOrvoSlotType.Target
        && Model.GetCard(card) is WordCard;

    private static void PlayUntil(TestGame game, OrvoPlayer player, Func<bool> isThere)
    {
        while (!Model.CheckIsWin())
        {
            game.WaitForBoard();
            if (isThere())
                return;
            if (!player.TryMove(game))
                GameplayManager.Instance.UseMagicHint(isSkipAd: true, "tour", isFreeItemInDeadLock: true);
        }
    }

    /// <summary>Deals the whole stock onto the first column, which has the most face-down cards that a level has.</summary>
    private static void BuildLongestColumn(TestGame game)
    {
        while (Model.HomeSlot.Top is { Info: var next })
        {
            game.Tap(game.Card(next));
            game.WaitForBoard();
            if (next != "instruments")
                game.Drag(next, onto: "piano");
        }
    }

    private static GameplayLevelData LongestColumns()
    {
        var catalogue = AssetLoader.LoadTable<List<WordKVPInfo>>("loop_category");
        var kvps = ((string[])["instruments", "planets", "colors", "fruit#pic"])
            .Select(name => catalogue.Single(kvp => kvp.Category == name)).ToList();
        var (run, others) = (kvps[0], kvps[1..]);
        List<WordSlotInfo> columns = [.. others.Select(kvp => new WordSlotInfo { Infos = [kvp.Category, .. kvp.Words] })];
        columns.Insert(0, new WordSlotInfo { Infos = [.. columns.SelectMany(TakeTwo), run.Words[0]] });
        return new GameplayLevelData
        {
            ID = 2, Mode = LevelMode.Hard, KVPs = kvps, LeftMoveCnt = -1, PrepareSlotCnt = 1,
            OperateSlots = columns, OperateSlotCnt = columns.Count,
            TargetSlots = columns.ConvertAll(_ => new WordSlotInfo()), TargetSlotCnt = columns.Count,
            HomeSlot = new WordSlotInfo { Infos = [run.Category, .. run.Words[1..]] },
        };

        static List<string> TakeTwo(WordSlotInfo column)
        {
            var taken = column.Infos[^2..];
            column.Infos = column.Infos[..^2];
            return taken;
        }
    }
}
