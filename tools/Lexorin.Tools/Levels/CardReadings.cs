using Lexorin.Packer;

namespace Lexorin.Tools.Levels;

/// <summary>How a card can be read. Two cards with a reading in common could be taken for each other.</summary>
public static class CardReadings
{
    private const string cSoftHyphen = "\u00AD";
    private const string cZeroWidthSpace = "\u200B";

    /// <summary>
    /// Its key without the suffix, its picture, and its text in each language whatever the case, and without the marks
    /// that only say where a line may end, which no player sees.
    /// </summary>
    public static IEnumerable<string> Of(CatalogueEntry card) => Languages.Codes
        .Select(code => $"the text '{Readable(card.Row[code]).ToLowerInvariant()}' in {code}")
        .Append($"the key '{BaseKey(card.Key)}'")
        .Concat(card.Emoji is null ? [] : [$"the picture {card.Emoji}"]);

    /// <summary>Each card that reads like one before it, and how.</summary>
    public static IEnumerable<(CatalogueEntry Card, string Problem)> FindLookAlikes(IEnumerable<CatalogueEntry> cards)
    {
        var owners = new Dictionary<string, string>();
        foreach (var card in cards)
        {
            var shared = Of(card).Where(reading => !owners.TryAdd(reading, card.Key)).ToList();
            if (shared is [var first, ..])
                yield return (card, $"'{owners[first]}' and '{card.Key}' both have {first}");
        }
    }

    private static string Readable(string text) => text.Replace(cSoftHyphen, "").Replace(cZeroWidthSpace, "");

    /// <summary>What a category and its picture version have in common.</summary>
    public static string BaseKey(string key) => key.Split('#')[0];
}
