using System.Globalization;
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>
/// Readers of each language keep, in <c>senses.tsv</c>, every word that also reads as a thing of other piles: a
/// second meaning, a person, a place, a brand, a regional sense. No card with such a word may be dealt beside a pile
/// that its other sense fits, so a later change of words cannot bring a trap back.
/// </summary>
/// <remarks>
/// A row is a language, the word as a card says it, the other sense in English and the keys of the piles that the
/// sense fits. Words are compared as <see cref="CardReading"/> reads them. A row whose word no card says any longer
/// stays, as the record of why the card was changed. Where the readers found that players take the card for its own
/// pile first, <c>kept</c> says why, and the card may meet those piles.
/// </remarks>
internal sealed class SenseCheck(ContentAudit audit)
{
    public const string cFile = "senses.tsv";
    private const string cLanguage = "language";
    private const string cWord = "word";
    private const string cSense = "sense";
    private const string cPiles = "piles";
    private const string cKept = "kept";

    public void Run()
    {
        var sources = audit.Sources;
        var categories = sources.Words.Categories;
        var byKey = categories.ToDictionary(category => category.Name.Key);
        var rows = TsvTable.Read(sources, sources.PathOf(cFile), cLanguage, cWord, cSense, cPiles, cKept);
        var cards = CardsByText(categories);
        var traps = 0;
        var kept = 0;
        foreach (var row in rows)
        {
            var code = row[cLanguage];
            if (!Languages.Codes.Contains(code))
            {
                audit.Fault(row.Origin, $"'{code}' is not a language of the game");
                continue;
            }

            if (row[cSense].Trim().Length == 0)
                audit.Fault(row.Origin, $"\"{row[cWord]}\" in {code} names no sense");
            var piles = new List<CatalogueCategory>();
            foreach (var key in row[cPiles].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                if (byKey.TryGetValue(key, out var pile))
                    piles.Add(pile);
                else
                    audit.Fault(row.Origin, $"'{key}' is not the key of a pile");
            }

            if (piles.Count == 0)
                audit.Fault(row.Origin, $"\"{row[cWord]}\" in {code} fits no pile that the row names");
            if (row[cKept].Trim().Length > 0)
            {
                kept++;
                continue;
            }

            var word = CardReading.Of(row[cWord], CultureInfo.GetCultureInfo(code)).Text;
            foreach (var (owner, card) in cards[code][word])
            {
                foreach (var pile in piles.Where(pile => MayMeet(owner, pile)))
                {
                    traps++;
                    audit.Fault(row.Origin, $"'{card.Key}' of '{owner.Name.Key}' reads \"{card.Row[code]}\" in {code}, "
                        + $"which is also {row[cSense]}, a thing of '{pile.Name.Key}', and the two may be dealt together");
                }
            }
        }

        audit.Count("senses", rows.Count);
        audit.Count("senses_kept", kept);
        audit.Count("sense_traps", traps);
    }

    /// <summary>For each language, the cards by the text that the checks compare.</summary>
    private static Dictionary<string, ILookup<string, (CatalogueCategory Owner, CatalogueEntry Card)>> CardsByText(
        IReadOnlyList<CatalogueCategory> categories) => Languages.Codes.ToDictionary(code => code, code =>
    {
        var culture = CultureInfo.GetCultureInfo(code);
        return categories.SelectMany(category => category.Words, (category, word) => (category, word))
            .ToLookup(each => CardReading.Of(each.word.Row[code], culture).Text, each => (each.category, each.word));
    });

    /// <summary>Two categories of one group never meet in a level; one without a group meets all others.</summary>
    internal static bool MayMeet(CatalogueCategory category, CatalogueCategory other) =>
        category != other && (category.Group is null || category.Group != other.Group);
}
