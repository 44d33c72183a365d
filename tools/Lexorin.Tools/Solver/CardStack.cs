namespace Lexorin.Tools.Solver;

/// <summary>A card without its word: the words of a category all play alike.</summary>
public readonly record struct PlainCard(int Category, bool IsCategory);

/// <summary>An immutable stack of cards that shares its lower part with the stack it was made from.</summary>
public sealed class CardStack
{
    public static readonly CardStack Empty = new();

    private CardStack() => Below = this;

    private CardStack(CardStack below, PlainCard top, int tag)
    {
        Below = below;
        Top = top;
        Tag = tag;
        Count = below.Count + 1;
        Fingerprint = Mix(below.Fingerprint, (ulong)(tag << 16 | top.Category << 1 | (top.IsCategory ? 1 : 0)));
    }

    public CardStack Below { get; }

    public PlainCard Top { get; }

    /// <summary>A number of the mode's choosing that goes with the top card, such as the length of its run.</summary>
    public int Tag { get; }

    public int Count { get; }

    public bool IsEmpty => Count == 0;

    public ulong Fingerprint { get; }

    public static ulong Mix(ulong fingerprint, ulong value)
    {
        var mixed = (fingerprint * 0xD6E8FEB86659FD93 + value + 1) * 0x9E3779B97F4A7C15;
        return mixed ^ mixed >> 29;
    }

    public CardStack Push(PlainCard card, int tag = 0) => new(this, card, tag);

    public CardStack Drop(int count) => count == 0 ? this : Below.Drop(count - 1);
}
