using Lexorin.Game.Modes.Spider;
using Lexorin.Tests.Modes.Orvo;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes.Spider;

/// <summary>Levels for tests. "a1" is a word of the category "A", and slots are written bottom first.</summary>
internal static class SpiderLevels
{
    private static readonly string[] sRealCategories = ["fruit", "planets", "colors", "instruments"];

    public static WordSpiderGameplayLevelData Laid(
        string columns, string stock = "", Func<string, string>? categoryOf = null)
    {
        var level = new WordSpiderGameplayLevelData
        {
            ID = 2,
            Mode = LevelMode.Jigsaw,
            OperateSlots = SlotText.ReadAll(columns),
            HomeSlot = SlotText.Read(stock),
        };
        level.KVPs = [.. level.DealtCards().GroupBy(categoryOf ?? (word => word[..1].ToUpperInvariant()))
            .Select(words => new WordKVPInfo { Category = words.Key, Words = [.. words] })];
        return level;
    }

    public static WordSpiderBoard Start(string columns, string stock = "") =>
        WordSpiderEnvironment.Start(Laid(columns, stock)).Board;

    /// <summary>A game on a piece after the tutorial, laid out by hand with words of the catalogue.</summary>
    public static TestGame Play(string columns, string stock = "")
    {
        var game = TestGame.InJigsawPeriod([0]);
        var catalogue = AssetLoader.LoadTable<List<WordKVPInfo>>("loop_category")
            .FindAll(kvp => sRealCategories.Contains(kvp.Category));
        var level = Laid(columns, stock, word => catalogue.Single(kvp => kvp.Words.Contains(word)).Category);
        return game.StartLevel(level, EEnvironmentType.WordSpider);
    }

    public static IWordSpiderCard Card(this WordSpiderBoard board, string info) =>
        board.AllSlots.SelectMany(slot => slot.Cards).Cast<IWordSpiderCard>().Single(card => card.Info == info);

    public static void Deal(this WordSpiderBoard board) => board.Input.ClickCard(board.HomeSlot.Top!);

    /// <summary>The pile, the columns and the stock, with face-down cards in brackets.</summary>
    public static string Text(this WordSpiderBoard board) =>
        string.Join('|', board.AllSlots.Select(slot => slot.Text()));

    /// <summary>All that an undo must bring back.</summary>
    public static string State(this WordSpiderBoard board) =>
        board.Text() + " free: "
        + string.Join(' ', board.AllSlots.Skip(1).SelectMany(slot => slot.Cards).Where(card => !card.IsLock));
}
