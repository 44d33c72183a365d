namespace Lexorin.Tools.Driver;

/// <summary>Slots written as text: their cards from the bottom up, with "|" between one slot and the next.</summary>
public static class SlotText
{
    public static WordSlotInfo Read(string cards) =>
        new() { Infos = [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries)] };

    public static List<WordSlotInfo> ReadAll(string slots) => [.. slots.Split('|').Select(Read)];
}
