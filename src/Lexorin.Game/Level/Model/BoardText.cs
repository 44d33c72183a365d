using System.Text;

namespace Lexorin.Game.Level;

/// <summary>Writes boards, stored boards and deals in the text form that reports carry.</summary>
public sealed class BoardText
{
    private readonly StringBuilder mText = new();

    public BoardText Line(string text = "")
    {
        mText.Append(text).Append('\n');
        return this;
    }

    /// <summary>A heading, then a numbered line for each slot.</summary>
    public BoardText Slots(string heading, IEnumerable<IEnumerable<string>> slots)
    {
        Line(heading);
        foreach (var (index, infos) in slots.Index())
            Cards(infos, Invariant($"Slot{index}:")).Line();
        return this;
    }

    public BoardText Slots(string heading, IEnumerable<IWordGameSlot> slots) => Slots(heading, slots.Select(InfosOf));

    /// <summary>Cards, each followed by a comma, with no line end.</summary>
    public BoardText Cards(IEnumerable<string> infos, string prefix = "")
    {
        mText.Append(prefix);
        foreach (var info in infos)
            mText.Append(info).Append(',');
        return this;
    }

    public BoardText Cards(IWordGameSlot slot) => Cards(InfosOf(slot));

    public override string ToString() => mText.ToString();

    private static IEnumerable<string> InfosOf(IWordGameSlot slot) => slot.Cards.Select(card => card.Info);
}
