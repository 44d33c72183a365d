/*
 * Builds levels and reads boards for the Orvo tests. Laid turns written slots into a level, with |
 * between columns, while Dealt runs the game's generator on a Row; both draw on Categories for
 * their words. The extension methods find, drag and print cards on a started board, and tests
 * compare the strings from State instead of whole boards.
 */
using Lexorin.Game.Modes.Orvo;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Modes.Orvo;

/// <summary>
/// Levels for tests. "A" is a category card, "a1" one of its words, and slots are written bottom first.
/// </summary>
internal static class OrvoLevels
{
    public static GameplayLevelData Laid(
        string columns, string stock = "", int piles = 2, int waste = 1, int moves = -1) =>
        new HandLaidLevel(columns, stock, piles, waste, moves).ToLevelData(Categories(4, 8));

    public static WordOrvoLevelData Row(int categories, int words) => new()
    {
        Categories = Categories(categories, words),
        OperateSlotSizes = [3, 4, 5, 6],
        TargetSlotCnt = 4,
        LeftMoveCnt = -1,
    };

    public static GameplayLevelData Dealt(int seed, int waste = 1)
    {
        var level = WordOrvoLevelGenerator.GenerateLevelData(Row(categories: 8, words: 5), 0.1f, 0.25f, seed);
        // Mode and waste are set after the deal, so a seed gives the same cards whether waste is 1
        // or 2.
        level.Mode = LevelMode.Normal;
        level.PrepareSlotCnt = waste;
        return level;
    }

    /// <summary>
    /// Single throws when the card is missing or there twice, so a card's text must be unique on
    /// the board.
    /// </summary>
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

    /// <summary>
    /// Categories(2, 3) gives A with a1 to a3 and B with b1 to b3. There are eight letters, so a
    /// count above 8 throws.
    /// </summary>
    private static List<WordKVPInfo> Categories(int count, int words) =>
    [
        .. "abcdefgh"[..count].Select(letter => new WordKVPInfo
        {
            Category = $"{char.ToUpperInvariant(letter)}",
            Words = [.. Enumerable.Range(1, words).Select(i => $"{letter}{i}")],
        }),
    ];
}
