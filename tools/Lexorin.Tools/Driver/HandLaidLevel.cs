using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Tools.Driver;

/// <summary>
/// A main-mode level written out card by card: slots from the bottom up, with "|" between the columns.
/// </summary>
public sealed record HandLaidLevel(string Columns, string Stock = "", int Piles = 2, int Waste = 1, int Moves = -1)
{
    /// <summary>
    /// The level, with those categories of a catalogue that it has cards of, cut down to those cards.
    /// </summary>
    public GameplayLevelData ToLevelData(IEnumerable<WordKVPInfo> catalogue)
    {
        var columns = SlotText.ReadAll(Columns);
        var level = new GameplayLevelData
        {
            ID = 2,
            Mode = LevelMode.Easy,
            OperateSlots = columns,
            OperateSlotCnt = columns.Count,
            TargetSlots = [.. Enumerable.Range(0, Piles).Select(_ => SlotText.Read(""))],
            TargetSlotCnt = Piles,
            HomeSlot = SlotText.Read(Stock),
            PrepareSlotCnt = Waste,
            LeftMoveCnt = Moves,
        };
        var cards = level.DealtCards().ToHashSet();
        level.KVPs = [.. catalogue.Where(kvp => cards.Contains(kvp.Category)).Select(kvp => kvp.Clone())];
        level.KVPs.ForEach(kvp => kvp.Words.RemoveAll(word => !cards.Contains(word)));
        return level;
    }
}
