using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tests.Modes.Orvo;

/// <summary>Levels for tests. "A" is a category card, "a1" one of its words, and slots are written bottom first.</summary>
internal static class OrvoLevels
{
    public static GameplayLevelData Laid(string columns, string stock = "", int piles = 2, int waste = 1, int moves = -1)
    {
        var level = new GameplayLevelData
        {
            OperateSlots = [.. columns.Split('|').Select(Slot)],
            TargetSlots = [.. Enumerable.Range(0, piles).Select(_ => Slot(""))],
            HomeSlot = Slot(stock),
            TargetSlotCnt = piles,
            PrepareSlotCnt = waste,
            LeftMoveCnt = moves,
        };
        level.OperateSlotCnt = level.OperateSlots.Count;
        level.KVPs = Categories(level.DealtCards());
        return level;
    }

    public static WordOrvoLevelData Row(int categories, int words) => new()
    {
        Categories = Categories(Enumerable.Range('a', categories)
            .SelectMany(letter => Enumerable.Range(1, words).Select(i => $"{(char)letter}{i}"))),
        OperateSlotSizes = [3, 4, 5, 6],
        TargetSlotCnt = 4,
        LeftMoveCnt = -1,
    };

    public static GameplayLevelData Dealt(int seed, int waste = 1)
    {
        var level = WordOrvoLevelGenerator.GenerateLevelData(Row(categories: 8, words: 5), 0.1f, 0.25f, seed);
        level.PrepareSlotCnt = waste;
        return level;
    }

    public static IWordOrvoCard Card(this WordOrvoBoard board, string info) =>
        board.AllSlots.SelectMany(slot => slot.CardsFromBottom).Single(card => card.Info == info);

    public static void Drag(this WordOrvoBoard board, string info, IWordOrvoSlot onto) =>
        board.Input.DragCards(board.GetMovableCards(board.Card(info)), onto);

    /// <summary>The slot's cards, the face-down ones in brackets.</summary>
    public static string Text(this IWordGameSlot slot) =>
        string.Join(' ', slot.Cards.Select(card => card.IsShown ? card.Info : $"({card.Info})"));

    /// <summary>All that an undo must bring back.</summary>
    public static string State(this WordOrvoBoard board) =>
        $"{string.Join('|', board.AllSlots.Select(Text))} {board.CurProgress} {board.GlobalNotFoundLoop} "
        + $"{board.KeepNoValidFromShuffle} {board.AllSlots.Sum(slot => slot.Cards.Count(card => card.IsLock))}";

    private static WordSlotInfo Slot(string cards) =>
        new() { Infos = [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)] };

    private static List<WordKVPInfo> Categories(IEnumerable<string> cards) =>
    [
        .. cards.GroupBy(card => card[..1].ToUpperInvariant())
            .Select(group => new WordKVPInfo { Category = group.Key, Words = [.. group.Except([group.Key])] }),
    ];
}
