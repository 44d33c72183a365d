using Lexorin.Game.Modes.Category;
using Lexorin.Tools.Driver;
using MessagePack;

namespace Lexorin.Tests.Modes.Category;

/// <summary>Small levels that are written as text, and short ways to play them.</summary>
internal static class CategoryLevels
{
    /// <summary>Three piles, then the queue, whose next card is "instruments".</summary>
    public const string cFiveCategories = "fruit planets colors tools instruments";

    public static List<WordKVPInfo> Catalogue() =>
    [
        new() { Category = "fruit", Words = ["apple", "pear"] },
        new() { Category = "planets", Words = ["mars", "venus"] },
        new() { Category = "colors", Words = ["red", "blue", "green"] },
        new() { Category = "instruments", Words = ["piano", "violin"] },
        new() { Category = "tools", Words = ["hammer", "saw"] },
    ];

    /// <param name="columns">Words from the bottom up, with "|" between the columns.</param>
    public static WordCategoryGameplayLevelData Lay(string columns, string categories = cFiveCategories)
    {
        var layout = new WordCategoryFixedLevelData
        {
            OperateSlots = SlotText.ReadAll(columns), HomeSlot = SlotText.Read(categories),
        };
        var kvps = Catalogue().FindAll(kvp => layout.HomeSlot.Infos.Contains(kvp.Category));
        var level = WordCategoryLevelGenerator.GenerateLevelData(new() { Categories = kvps }, layout, false, 0);
        (level.ID, level.Mode) = (1, LevelMode.Jigsaw);
        return level;
    }

    /// <summary>A game with the level dealt, taps on, and no page to come by itself.</summary>
    public static TestGame Start(string columns, string categories = cFiveCategories)
    {
        var game = TestGame.InJigsawPeriod([]);
        SettingManager.Instance.TurnOff(SettingKey.cEndGameAlert);
        SettingManager.Instance.TurnOn(SettingKey.cSmartMove);
        return game.StartLevel(Lay(columns, categories), EEnvironmentType.WordCategory);
    }

    extension(WordCategoryBoard board)
    {
        public IWordCategoryCard Word(string info) =>
            (IWordCategoryCard)board.OperateSlots.SelectMany(column => column.Cards).Single(card => card.Info == info);

        public void Tap(params string[] words) => Array.ForEach(words, word => board.Input.ClickCard(board.Word(word)));

        public string Pile(int idx) => string.Join(' ', board.TargetSlots[idx].Cards);

        /// <summary>Every card with its place, face and lock.</summary>
        public string State() => MessagePackSerializer.SerializeToJson(board.SaveToMemento());
    }
}
