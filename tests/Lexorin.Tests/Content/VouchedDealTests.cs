/*
 * Sets up levels in a running test game and compares each with the one that OrvoDealer or a level
 * file handler yields for the same row. Both sides read the same content, because the library is
 * built on the game's own Runtime.Content. The numbered series come first, then the dailies, then
 * the jigsaw pieces, all in one game whose settings are switched before the first deal.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Levels;

namespace Lexorin.Tests.Content;

/// <summary>The content check deals without a running game, so it only counts if the game deals the same.</summary>
public sealed class VouchedDealTests
{
    [Theory]
    [InlineData("en", false, false)]
    [InlineData("ja", true, true)]
    [InlineData("tr", true, false)]
    public void The_game_deals_what_was_solved_whatever_the_language_and_the_filter(
        string language, bool filters, bool drawsTwo)
    {
        using var game = TestGame.InJigsawPeriod([], new() { Language = language });
        Switch(SettingKey.cContentFilter, filters);
        Switch(SettingKey.cDrawCard, drawsTwo);
        var library = new TableLibrary(game.Runtime.Content);
        var dealer = new OrvoDealer(library);
        // Indexes the pair of deals the dealer returns for a row: 0 is compared when one card is
        // drawn, 1 when two are.
        var draw = drawsTwo ? 1 : 0;

        foreach (var plan in OrvoPlan.Series)
        {
            // Series levels count from 1, whereas the daily rows below count from 0 and are
            // reached by date: row 3 is FirstDay plus three days.
            foreach (var id in Enumerable.Range(1, plan.Rows))
            {
                // As after a win. Leaving the level before unfinished has moved the seed on.
                Archives.User.SetLevelSeed(plan.Mode, 0);
                var isSetUp = game.Gameplay.TrySetupLevel(plan.Mode, id, ELevelStartFrom.ManualStart);
                AssertDealt(isSetUp, dealer.Level(plan.Mode, id)[draw].Level);
            }
        }

        foreach (var plan in OrvoPlan.Dailies)
        {
            foreach (var row in Enumerable.Range(0, plan.Rows))
            {
                var date = OrvoDealer.FirstDay.AddDays(row);
                var isSetUp = game.Gameplay.TrySetupDailyLevel(date.Year, date.Month, date.Day, plan.Mode);
                AssertDealt(isSetUp, dealer.Daily(plan.Mode, row, day: row)[draw].Level);
            }
        }

        IModeLevelFileHandler[] handlers =
        [
            library.Load(EEnvironmentType.WordSpider, new WordSpiderLevelFileHandler()),
            library.Load(EEnvironmentType.WordCategory, new WordCategoryLevelFileHandler()),
        ];
        foreach (var piece in Enumerable.Range(0, JigsawIndex.cPieceCount))
        {
            // Pieces alternate between the handlers: 0 and 2 are spider levels, 1 and 3 category
            // levels. The filter is off here even in the runs that switch it on for the game, so
            // the two agree only if it leaves these levels alone.
            handlers[piece % 2].TryGetLevelData(LevelMode.Jigsaw, piece, 0, 0, needFilter: false, out var solved);
            AssertDealt(game.Gameplay.TrySetupActivityLevel(piece, forceNewLevel: true), solved!);
        }

        // Success is checked first, since LevelData is then read as not null. The level must match
        // both as text and in its Base64 form.
        void AssertDealt(bool isSetUp, IWordGameLevelData solved)
        {
            Assert.True(isSetUp);
            Assert.Equal(solved.ToString(), game.Level.LevelData!.ToString());
            Assert.Equal(solved.ToBase64(), game.Level.GetLevelDataBase64());
        }
    }

    private static void Switch(string setting, bool isOn)
    {
        if (isOn)
            SettingManager.Instance.TurnOn(setting);
        else
            SettingManager.Instance.TurnOff(setting);
    }
}
