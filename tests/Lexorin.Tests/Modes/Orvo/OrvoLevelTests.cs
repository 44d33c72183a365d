/*
 * Checks level data before anyone plays it: dealing from a seed, the trip through a text code,
 * requests to the game's level file handler, and how far the solver gets. The tests of dealing,
 * codes and solving use levels from OrvoLevels alone. The others start a game with TestGame.AtHome
 * and go through Request, because settings and the daily archive decide what comes back.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Driver;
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
            // ToString stands in for equality, and the seed is dealt anew so that the comparison
            // covers the dealing as well as the code.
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
        // Select runs lazily and deals a fresh level for each damage, so no code carries two of
        // them.
        var codes = damages.Select(damage =>
        {
            var level = Dealt(1);
            damage(level);
            return level.ToBase64();
        });

        // The last code is written by LevelCode itself but holds a word instead of a level, so a
        // readable wrapping is not enough.
        Assert.All(
            [.. codes, "", "no code", LevelCode.Write("text")],
            code => Assert.Throws<FormatException>(() => GameplayLevelData.FromBase64(code)));
    }

    [Fact]
    public void Dailies_take_turns_and_get_extra_moves_for_dealing_one_card_at_a_time()
    {
        using var game = TestGame.AtHome();
        SettingManager.Instance.TurnOff(SettingKey.cDrawCard);
        var single = Request(game, LevelMode.Daily, 20990101, (int)DailyLevelMode.Easy);
        Assert.NotEqual(single.ID, Request(game, LevelMode.Daily, 20990101, (int)DailyLevelMode.Easy).ID);

        SettingManager.Instance.TurnOn(SettingKey.cDrawCard);
        // The two requests above got different levels. Back at index 0 the next request finds the
        // first one again, so the two can be compared.
        Archives.Daily.SetLoopLevelIndex(DailyLevelMode.Easy, 0);
        var paired = Request(game, LevelMode.Daily, 20990101, (int)DailyLevelMode.Easy);

        Assert.Equal((single.ID, 1, 2), (paired.ID, single.PrepareSlotCnt, paired.PrepareSlotCnt));
        // The extra is half the stock in whole numbers: a stock of 25 cards would give 12 more
        // moves.
        Assert.Equal(paired.LeftMoveCnt + single.HomeSlot!.Infos.Count / 2, single.LeftMoveCnt);
    }

    [Theory]
    [InlineData(LevelMode.Easy)]
    [InlineData(LevelMode.Normal)]
    [InlineData(LevelMode.Hard)]
    public void Levels_go_on_past_the_end_of_the_tables(LevelMode mode)
    {
        using var game = TestGame.AtHome();
        var level = Request(game, mode, 90001);

        Assert.True(game.Gameplay.LevelFileHandler.IsPlayable(level));
        // Negative is also what OrvoLevels sets for a level without a move limit.
        Assert.True(level.LeftMoveCnt < 0);
        Assert.Equal(level.ToString(), Request(game, mode, 90001).ToString());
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
        // The limit is now exactly the length of the solution found, so counting one move too many
        // would make the level unsolvable.
        level.LeftMoveCnt = steps!.Count;
        Assert.NotNull(OrvoSolver.Solve(level));
        // The deal has 48 cards, 18 of them in the columns. With one waste pile, turning up the
        // other 30 takes 30 moves and leaves none for placing cards.
        level.LeftMoveCnt = 30;
        Assert.Null(OrvoSolver.Solve(level, maxWidth: 128));
    }

    private static GameplayLevelData Request(TestGame game, LevelMode mode, int id, int extraID = 0)
    {
        var files = game.Gameplay.LevelFileHandler;
        Assert.True(files.TryGetLevelData(EEnvironmentType.WordOrvo, mode, id, extraID, 0, true, out var level));
        return (GameplayLevelData)level;
    }
}
