/*
 * Checks that the content filter setting decides whether listed words reach a level. The theory
 * runs with the setting on and then off, collects the data of main, daily and jigsaw levels in one
 * list, and looks for any category or word that is also in the loaded filter table. Main and daily
 * levels are set up in the running game, while jigsaw pieces come straight from the level file
 * handler.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Level;

public sealed class ContentFilterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_filter_keeps_its_cards_out_of_every_kind_of_level_for_as_long_as_it_is_on(bool filters)
    {
        using var game = TestGame.AtHome();
        if (filters)
            SettingManager.Instance.TurnOn(SettingKey.cContentFilter);
        else
            SettingManager.Instance.TurnOff(SettingKey.cContentFilter);
        var levels = new List<IWordGameLevelData>();

        // Written levels, and past the end of each table generated ones.
        foreach (var mode in (LevelMode[])[LevelMode.Easy, LevelMode.Normal, LevelMode.Hard])
        {
            foreach (var id in Enumerable.Range(95, 30))
                levels.Add(Dealt(game.Gameplay.TrySetupLevelBySeed(mode, id, seed: 0, ELevelStartFrom.ManualStart)));
        }

        foreach (var mode in (DailyLevelMode[])[DailyLevelMode.Easy, DailyLevelMode.Normal, DailyLevelMode.Hard])
        {
            foreach (var day in Enumerable.Range(1, 28))
                levels.Add(Dealt(game.Gameplay.TrySetupDailyLevel(2027, 2, day, mode)));
        }

        // Pieces of the first jigsaws are written, those of later ones generated; odd and even are the two modes.
        foreach (var piece in Enumerable.Range(0, 10 * JigsawIndex.cPieceCount))
        {
            var type = int.IsOddInteger(piece) ? EEnvironmentType.WordCategory : EEnvironmentType.WordSpider;
            // The handler takes the filter as an argument here, so it gets the same value as the
            // setting.
            game.Gameplay.LevelFileHandler.TryGetLevelData(type, LevelMode.Jigsaw, piece, 0, 0, filters, out var level);
            levels.Add(level!);
        }

        var filtered = AssetLoader.LoadTable<WordFilterData>("words").Filters;
        var dealt = levels.SelectMany(level => level.Getter_KVPs).SelectMany(kvp => kvp.Words.Prepend(kvp.Category));
        // With the filter off a listed word has to turn up, which shows that the sample is wide
        // enough for the filtered run to prove something.
        Assert.Equal(!filters, dealt.Any(filtered.Contains));

        IWordGameLevelData Dealt(bool isSetUp)
        {
            Assert.True(isSetUp);
            return game.Level.LevelData!;
        }
    }
}
