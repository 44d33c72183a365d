using System.Globalization;
using Lexorin.Packer;

namespace Lexorin.Tools.Levels;

/// <summary>The ways in which a card could be mistaken for another: two cards with a reading in common look alike.</summary>
public static class CardReadings
{
    private const string cSoftHyphen = "\u00AD";

    /// <summary>Its key without the suffix, its picture, and its text in each language whatever the case.</summary>
    public static IEnumerable<string> Of(CatalogueEntry card) => Languages.Codes
        .Select(code => $"'{card.Row[code].Replace(cSoftHyphen, "").ToLower(CultureInfo.InvariantCulture)}' in {code}")
        .Append($"the key '{BaseKey(card.Key)}'")
        .Concat(card.Emoji is null ? [] : [$"the picture {card.Emoji}"]);

    /// <summary>What a category and its picture version have in common.</summary>
    public static string BaseKey(string key) => key.Split('#')[0];
}
