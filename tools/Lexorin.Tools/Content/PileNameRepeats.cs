using System.Globalization;

namespace Lexorin.Tools.Content;

/// <summary>
/// Lists, per language, the cards that repeat a word of their own pile's name ("Angelrute" on "Angeln"): such a pile
/// sorts itself. A language with no other everyday word for a thing keeps a few, so the list is a figure to read and
/// not a fault.
/// </summary>
/// <remarks>
/// A card repeats a word of the name when one of its words equals it or begins with its stem, the word less the
/// endings that plurals and cases add. In German, Dutch and English, which write compounds as one word, the stem may
/// also end the card's word, but for an ending ("Erdbeere" on "Beeren", "Catfish" on "Fish"). In Japanese, Chinese
/// and Korean a card repeats a name's word of one character that it holds, or any two characters of a longer word in
/// a row, unless they only stand inside a longer run of katakana.
/// </remarks>
public sealed class PileNameRepeats(ContentAudit audit)
{
    public const string cFigure = "repeating_cards_";

    private const int cLeastStem = 4;
    private const int cEndingLetters = 3;
    private const int cLeastWord = 3;
    private const int cEastAsianRun = 2;

    private static readonly string[] sCompounding = ["de", "nl", "en"];
    private static readonly string[] sUnspaced = ["ja", "ko", "zh", "zh-hant"];

    /// <summary>Each repeat as <c>code [pile] "name": key "card"</c>, by language and then as the tables go.</summary>
    public List<string> Found { get; } = [];

    internal void Run()
    {
        foreach (var code in Languages.Codes)
        {
            var culture = CultureInfo.GetCultureInfo(code);
            var count = 0;
            foreach (var category in audit.Sources.Words.Categories)
            {
                var name = category.Name.Row[code];
                foreach (var word in category.Words.Where(word => Repeats(word.Row[code], name, code, culture)))
                {
                    count++;
                    Found.Add($"{code} {category.Name.Key} \"{name}\": {word.Key} \"{word.Row[code]}\"");
                }
            }

            audit.Count(cFigure + code, count);
        }
    }

    public static bool Repeats(string card, string name, string code) =>
        Repeats(card, name, code, CultureInfo.GetCultureInfo(code));

    private static bool Repeats(string card, string name, string code, CultureInfo culture)
    {
        var text = CardReading.Of(card, culture);
        var words = CardReading.Of(name, culture).Words;
        if (sUnspaced.Contains(code))
            return words.SelectMany(Runs).Any(run => NameClashCheck.StandsIn(run, text.Text));
        var compounding = sCompounding.Contains(code);
        return words.Where(word => word.Length >= cLeastWord)
            .Any(word => text.Words.Any(each => SharesStem(each, word, compounding)));
    }

    private static bool SharesStem(string cardWord, string nameWord, bool compounding)
    {
        if (cardWord == nameWord)
            return true;
        if (nameWord.Length < cLeastStem)
            return false;
        var stem = nameWord[..Math.Max(cLeastStem, nameWord.Length - cEndingLetters)];
        return cardWord.StartsWith(stem, StringComparison.Ordinal) || (compounding && EndsIn(cardWord, stem));
    }

    /// <summary>Whether the stem ends the word, but for the letters of an ending.</summary>
    private static bool EndsIn(string word, string stem)
    {
        var at = word.LastIndexOf(stem, StringComparison.Ordinal);
        return at > 0 && word.Length - at - stem.Length <= cEndingLetters;
    }

    /// <summary>A word of one character, or every two characters in a row of a longer one.</summary>
    private static IEnumerable<string> Runs(string word)
    {
        var elements = Enumerable.Range(0, new StringInfo(word).LengthInTextElements)
            .Select(at => new StringInfo(word).SubstringByTextElements(at, 1)).ToList();
        if (elements.Count == 1)
            return elements;
        return Enumerable.Range(0, elements.Count - cEastAsianRun + 1)
            .Select(at => string.Concat(elements.Skip(at).Take(cEastAsianRun)));
    }
}
