using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Solver;
using static Lexorin.Tests.Modes.Orvo.OrvoLevels;

namespace Lexorin.Tests.Modes.Orvo;

public class OrvoLevelTests
{
    [Fact]
    public void A_deal_follows_from_its_seed_and_its_code_brings_it_back()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var level = Dealt(seed);
            Assert.Equal([3, 4, 5, 6], level.OperateSlots.Select(column => column.Infos.Count));
            Assert.Equal(Dealt(seed).ToString(), GameplayLevelData.FromBase64(level.ToBase64()).ToString());
            Assert.NotEqual(Dealt(seed + 1).ToString(), level.ToString());
        }
    }

    [Fact]
    public void A_bad_level_code_is_refused()
    {
        Action<GameplayLevelData>[] damages =
        [
            level => level.OperateSlotCnt = 1000,
            level => level.TargetSlots.Clear(),
            level => level.PrepareSlotCnt = -1,
            level => level.HomeSlot!.Infos.RemoveAt(0),
            level => level.KVPs[0].Words = null!,
            level => level.DifficultyType = new string('x', 10_000_000),
        ];
        var codes = damages.Select(damage =>
        {
            var level = Dealt(1);
            damage(level);
            return level.ToBase64();
        });

        Assert.All(
            [.. codes, "", "no code", LevelCode.Write("text")],
            code => Assert.Throws<FormatException>(() => GameplayLevelData.FromBase64(code)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_solver_wins_most_deals_and_keeps_to_a_budget(int waste)
    {
        var solved = Enumerable.Range(0, 20).Select(seed => Dealt(seed, waste))
            .Select(level => (Level: level, Steps: OrvoSolver.Solve(level, maxWidth: 128)))
            .Where(deal => deal.Steps is not null)
            .ToList();
        Assert.InRange(solved.Count, 15, 20);

        var (level, steps) = solved[0];
        level.LeftMoveCnt = steps!.Count;
        Assert.NotNull(OrvoSolver.Solve(level));
        level.LeftMoveCnt = 30;
        Assert.Null(OrvoSolver.Solve(level, maxWidth: 128));
    }
}
