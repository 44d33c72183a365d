/*
 * Wins one easy level for real to picture the settlement as play reaches it, then hands made-up
 * SettlementData to OpenSettlement in the same game, one set per flow. Ranks and the month's
 * closing figure do not travel in that argument: they are set on game.Level and must be there
 * before the settlement opens. Finished flows are pictured by Show, moving parts by strips or by
 * ShotNow after a wait.
 */
using Lexorin.Tools.Driver;
using RankType = Lexorin.Game.Level.ScoreRankCalculator.RankType;

namespace Lexorin.Tools.Tour;

/// <summary>Every flow of the settlement: tutorial, main level, task, daily level and jigsaw piece.</summary>
internal static class SettlementTour
{
    /// <summary>
    /// Game seconds that Show lets a settlement play before its picture. Show does not wait for
    /// rest, so a flow that takes longer than this is caught midway.
    /// </summary>
    private const double cFlowSeconds = 10;

    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 14, tour.Options);
        game.Advance(3);
        game.WinLevel();
        tour.Strip(game, "SettlementPage-Head", seconds: 2.4);
        tour.Shot(game, ResName.SettlementPage);

        var win = new SettlementData { Mode = LevelMode.Normal, ID = 24, Time = 287, Score = 1260 };
        Show(tour, game, "Tutorial", new SettlementData { Mode = LevelMode.Easy, ID = 1, Time = 48, Score = 120 });
        Show(tour, game, "Figures", win);
        WalkRecord(tour, game);
        WalkTasks(tour, game);
        WalkDaily(tour, game);
        WalkJigsaw(tour, game);
    }

    private static void WalkRecord(TourLeg tour, TestGame game)
    {
        game.Level.SettlementScoreRankData = new(RankType.World, 37, 152, 240, hasUpAnim: true);
        game.OpenSettlement(new SettlementData
        {
            Mode = LevelMode.Easy, ID = 14, Time = 95, Score = 320, NiceInputScore = 20, IsPerfectWin = true,
            BestBreak = BestTimeType.Week,
        });
        // Waiting for the node, not for a fixed time, ties the picture to the moment the bonus
        // appears. The same is done for the rank below, which is then given 1.2 seconds to be on
        // its way up; Shot would settle first and miss the movement.
        game.WaitUntil(() => game.Find("Txt_NiceInputPoints") != null);
        tour.ShotNow(game, "SettlementPage-Bonus");
        game.WaitUntil(() => game.Find("GoRankUp") != null);
        game.Advance(1.2);
        tour.ShotNow(game, "SettlementPage-RankRising");
        tour.Strip(game, "SettlementPage-RankBadge", seconds: 2);
        tour.Shot(game, "SettlementPage-Rank");
    }

    private static void WalkTasks(TourLeg tour, TestGame game)
    {
        // Progress goes from 2 to 3 with the target at 5 both times, so the task moves on without
        // reaching its goal and no CurReward is given.
        var step = new SettlementTaskData
        {
            LastProgress = 2, LastTargetProgress = 5, CurProgress = 3, TargetProgress = 5,
            NextReward = ERewardType.FreeItem,
        };
        game.Level.SettlementScoreRankData = new(RankType.WorldWeek, 1, 1, 0, hasUpAnim: false);
        Show(tour, game, "TaskAndRank", WithTask(step));
        // Set back to null so that the rank of the picture above does not carry over into the two
        // strips below.
        game.Level.SettlementScoreRankData = null;

        // The copy keeps LastTargetProgress at 5, so progress goes from 4 of 5 to 5 of 10: the old
        // goal is reached, the next one is set, and CurReward holds what was earned.
        var stage = step with
        {
            LastProgress = 4, CurProgress = 5, TargetProgress = 10, NextRewardIndex = 1,
            CurReward = new RewardResult(ERewardType.FreeItem, FreeItemCount: 1),
        };
        // Both strips use the same stage; only here are the two task types set to Daily. Each
        // settlement runs for a while first, so that its strip starts at the part it is named
        // after.
        game.OpenSettlement(WithTask(stage with { TaskType = ETaskType.Daily, NextTaskType = ETaskType.Daily }));
        game.Advance(2.2);
        tour.Strip(game, "SettlementPage-TaskWand", seconds: 1.5);

        game.OpenSettlement(WithTask(stage));
        game.Advance(2.6);
        tour.Strip(game, "SettlementPage-TaskBox", seconds: 3);
    }

    private static void WalkDaily(TourLeg tour, TestGame game)
    {
        var today = game.Now;
        var win = new SettlementData
        {
            Mode = LevelMode.Daily, ID = GameplayUtils.GetDate(today.Year, today.Month, today.Day), ExtraID = 1,
            Time = 203, Score = 540, ScoreMultiply = 1.5f,
        };
        Show(tour, game, "Daily", win);

        // The archive is changed only after the plain "Daily" picture, which needs a day that is
        // not yet finished. The loop includes Hard, so today is recorded as won in each mode from
        // Easy to Hard before the same win is shown again.
        Archives.Daily.AlmostCompleteMonthChallenge(today.Year, today.Month);
        var now = ServerTimerMgr.Instance.CurServerTime;
        for (var mode = DailyLevelMode.Easy; mode <= DailyLevelMode.Hard; mode++)
            Archives.Daily.RecordGameWin(today.Year, today.Month, today.Day, now, mode);
        game.Level.SettlementOverData = new SettlementOverData(0.4567f);
        Show(tour, game, "DayComplete", win);
    }

    private static void WalkJigsaw(TourLeg tour, TestGame game)
    {
        Show(tour, game, "Multiplier",
            new SettlementData { Mode = LevelMode.Jigsaw, ID = 3, Time = 141, Score = 40, ScoreMultiply = 1 });
        // The tap goes to the settlement that Show left open, so the jigsaw picture continues from
        // the multiplier picture.
        game.Tap("BtnBg");
        tour.Shot(game, "SettlementPage-Jigsaw");
    }

    private static SettlementData WithTask(SettlementTaskData task) =>
        new() { Mode = LevelMode.Easy, ID = 14, Time = 95, Score = 320, Task = task };

    private static void Show(TourLeg tour, TestGame game, string name, SettlementData win)
    {
        game.OpenSettlement(win);
        game.Advance(cFlowSeconds);
        tour.ShotNow(game, $"{ResName.SettlementPage}-{name}");
    }
}
