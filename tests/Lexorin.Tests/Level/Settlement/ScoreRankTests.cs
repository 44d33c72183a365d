/*
 * Checks which rank a settlement reports after a win, whether it celebrates, and how a rise is
 * rolled on screen. Report builds the rank data and passes it to the calculator with a time
 * counted from mNow, so hours can pass without waiting. The calculator keeps the last world rank
 * and its time in the player preferences, which is why calls within one test depend on their
 * order.
 */
using Lexorin.Tools.Driver;
using RankType = Lexorin.Game.Level.ScoreRankCalculator.RankType;

namespace Lexorin.Tests.Level;

public sealed class ScoreRankTests : IDisposable
{
    /// <summary>
    /// In seconds, the unit of the server time it is added to.
    /// </summary>
    private const long cHour = 3600;

    private readonly TestGame mGame = TestGame.Boot();
    private readonly long mNow = ServerTimerMgr.Instance.CurServerTime;

    public ScoreRankTests()
    {
        var limits = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        limits.WorldTotalRankLevelEndCount = limits.WorldWeeklyRankLevelEndCount = 50;
    }

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// With both limits at 50, the lower of the two ranks wins and a tie goes to World. A rise is
    /// celebrated only within the limit: 90 to 60 is shown quietly. At 120 and 101 nothing is
    /// reported, although both ranks rose.
    /// </summary>
    [Theory]
    [InlineData(37, 52, 40, 41, RankType.World, 37, true)]
    [InlineData(37, 52, 12, 13, RankType.WorldWeek, 12, true)]
    [InlineData(1, 1, 1, 1, RankType.World, 1, false)]
    [InlineData(60, 90, 80, 90, RankType.World, 60, false)]
    [InlineData(120, 120, 80, 80, RankType.WorldWeek, 80, false)]
    [InlineData(120, 130, 101, 130, null, null, null)]
    public void The_best_news_is_chosen(
        int world, int worldBefore, int week, int weekBefore, RankType? type, int? rank, bool? celebrates)
    {
        var shown = Report(world, worldBefore, week, weekBefore, hoursLater: 0);
        Assert.Equal((type, rank, celebrates), (shown?.rankType, shown?.rank, shown?.hasUpAnim));
    }

    [Fact]
    public void A_better_world_rank_hides_a_rise_for_six_hours()
    {
        Report(37, 52, 40, 41, hoursLater: 0);
        // World rose from 40 to 38, but the stored 37 is better and five hours old, so the weekly
        // rise is reported and 37 stays stored. After seven hours 38 is accepted and replaces it.
        Assert.Equal(RankType.WorldWeek, Report(38, 40, 44, 45, hoursLater: 5)?.rankType);
        Assert.Equal(37, PlayerPrefsUtils.GetInt("world_rank"));

        Assert.Equal(RankType.World, Report(38, 40, 44, 45, hoursLater: 7)?.rankType);
        Assert.Equal(38, PlayerPrefsUtils.GetInt("world_rank"));
        Assert.Equal(mNow + 7 * cHour, PlayerPrefsUtils.GetLong("world_rank_time"));
    }

    /// <summary>
    /// 52 to 37 is 15 places in ten steps of 1.5, with halves rounded up: 50.5 gives 51, then 49,
    /// then 47.5 gives 48. A rise of three places needs just three steps.
    /// </summary>
    [Theory]
    [InlineData(52, 37, new[] { 51, 49, 48, 46, 45, 43, 42, 40, 39, 37 })]
    [InlineData(8, 5, new[] { 7, 6, 5 })]
    public void A_rise_rolls_in_ten_steps_at_most(int before, int rank, int[] steps) =>
        Assert.Equal(steps, SettlementScoreRankUI.RollSteps(before, rank));

    private SettlementScoreRankData? Report(int world, int worldBefore, int week, int weekBefore, int hoursLater)
    {
        var ranks = new ReportScoreRankData
        {
            world = world, world_before = worldBefore, worldweek = week, worldweek_before = weekBefore,
        };
        return ScoreRankCalculator.TryCalculateScoreRank(ranks, mNow + hoursLater * cHour);
    }
}
