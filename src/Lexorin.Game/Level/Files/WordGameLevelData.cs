using MessagePack;

namespace Lexorin.Game.Level;

/// <summary>What the level framework needs of any mode's dealt level.</summary>
public interface IWordGameLevelData
{
    int Getter_ID { get; }

    LevelMode Getter_Mode { get; }

    List<WordKVPInfo> Getter_KVPs { get; }

    /// <summary>A daily level's difficulty index as text, which the score reads; may be empty.</summary>
    string Getter_DifficultyType { get; }

    /// <summary>The seed that the level was asked for with.</summary>
    int Seed { get; }

    /// <summary>Every card of the deal, wherever it lies.</summary>
    IEnumerable<string> DealtCards();

    /// <summary>The level code: see <see cref="LevelCode"/>.</summary>
    string ToBase64();
}

/// <summary>The first five stored positions of a dealt level, which all modes share.</summary>
public abstract class WordGameLevelData
{
    private const int cMaxCards = 300;

    [Key(0)] public int ID { get; set; }
    [Key(1)] public LevelMode Mode { get; set; }
    [Key(2)] public List<WordKVPInfo> KVPs { get; set; } = [];
    [Key(3)] public List<WordSlotInfo> OperateSlots { get; set; } = [];

    /// <summary>The stock; its last card is dealt first.</summary>
    [Key(4)] public WordSlotInfo? HomeSlot { get; set; }

    [IgnoreMember] public int Getter_ID => ID;
    [IgnoreMember] public LevelMode Getter_Mode => Mode;
    [IgnoreMember] public List<WordKVPInfo> Getter_KVPs => KVPs;
    [IgnoreMember] public virtual string Getter_DifficultyType => "";

    public IEnumerable<string> DealtCards() =>
        (StartingPiles() ?? []).Concat(OperateSlots).Append(HomeSlot).SelectMany(slot => slot?.Infos ?? []);

    /// <summary>
    /// Reads a level code, which may come from anywhere, and makes sure that its level can be played.
    /// </summary>
    /// <param name="dealsCategories">Whether the mode deals the category cards along with the words.</param>
    protected static T Decode<T>(string code, Func<T, bool> hasSoundSlots, bool dealsCategories)
        where T : WordGameLevelData
    {
        T level;
        try
        {
            level = LevelCode.Read<T>(code);
        }
        catch (Exception error) when (error is MessagePackSerializationException or InvalidDataException)
        {
            throw new FormatException("The text is not a level code.", error);
        }

        if (level.ID < 0 || level.Mode == LevelMode.None || !Enum.IsDefined(level.Mode))
            throw new FormatException("The level code names no level.");
        if (!hasSoundSlots(level))
            throw new FormatException("The level code's slots don't fit the board.");
        if (!level.HasEveryCardOnce(dealsCategories))
            throw new FormatException("The level code's cards don't match its categories.");
        return level;
    }

    /// <summary>What lies on the category piles at the start, in the modes that deal to them.</summary>
    protected virtual List<WordSlotInfo>? StartingPiles() => null;

    /// <summary>The deal as text for the developer page. The details end its first line.</summary>
    protected string Describe(FormattableString details)
    {
        var wordCnt = KVPs.Sum(kvp => kvp.Words.Count);
        var summary = Invariant($"ID: {ID}, Mode: {Mode}, 总类型牌数: {KVPs.Count}, 总单词牌数: {wordCnt}, ");
        var text = new BoardText()
            .Line(summary + Invariant(details))
            .Slots("OperateSlots:", OperateSlots.Select(Marked))
            .Cards(Marked(HomeSlot), "HomeSlots:")
            .Line();
        if (StartingPiles() is { } piles)
            text.Slots("TargetSlots:", piles.Select(Marked));
        return text.ToString();
    }

    private bool HasEveryCardOnce(bool dealsCategories)
    {
        if (KVPs is not { Count: > 0 } || KVPs.Exists(kvp => kvp?.Words is null || kvp.Category is null))
            return false;

        var cards = KVPs.SelectMany(kvp => dealsCategories ? kvp.Words.Append(kvp.Category) : kvp.Words).ToList();
        return cards.Count <= cMaxCards
            && cards.TrueForAll(card => card is not null)
            && cards.Order(StringComparer.Ordinal).SequenceEqual(DealtCards().Distinct().Order(StringComparer.Ordinal))
            && cards.Count == DealtCards().Count();
    }

    private IEnumerable<string> Marked(WordSlotInfo? slot) => (slot?.Infos ?? [])
        .Select(info => KVPs.Exists(kvp => kvp.Category == info) ? $"<color=#ff0000>{info}</color>" : info);
}
