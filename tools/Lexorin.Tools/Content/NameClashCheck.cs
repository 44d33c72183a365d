using System.Globalization;
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>
/// No word card reads like a part of the name of a category that may be dealt beside it, in any language. Generated
/// levels can deal any two categories of different groups together, so every such pair is checked.
/// </summary>
/// <remarks>
/// Texts are compared without soft hyphens and zero-width spaces, in the small letters of their language. A card's
/// text clashes with a name that it equals, or that holds it as whole words (letters and digits on neither side).
/// German and Dutch write a compound as one word, so there a card of four letters or more also clashes with a word of
/// the name that begins or ends with it ("Greif" and "Greifvögel", but not "Lumen" and "Blumen"); where the word has soft hyphens, they mark its
/// joints, and the card must reach from one to the word's start or end ("Keuken" in "Keuken-apparaten", but not
/// "Zeuge" in "Luft-fahrzeuge"). Japanese and Chinese have no spaces, and Korean joins the parts of a compound: there
/// a card of two characters or more clashes with any name that contains it, unless it only stands inside a longer
/// run of katakana ("ジン" in "エンジン").
/// </remarks>
public sealed class NameClashCheck(ContentAudit audit)
{
    private const int cLeastCompoundPart = 4;

    /// <summary>What is left of a compound beside its part is a word or a stem, never a single letter ("Blumen").</summary>
    private const int cLeastCompoundRest = 2;
    private const int cLeastEastAsianPart = 2;

    private static readonly string[] sCompounding = ["de", "nl"];
    private static readonly string[] sUnspaced = ["ja", "ko", "zh", "zh-hant"];

    internal void Run()
    {
        var categories = audit.Sources.Words.Categories;
        var clashes = 0;
        foreach (var code in Languages.Codes)
        {
            var culture = CultureInfo.GetCultureInfo(code);
            var names = categories.Select(category => CardReading.Of(category.Name.Row[code], culture)).ToList();
            foreach (var (category, word) in categories.Where(each => !each.HasPictures)
                         .SelectMany(each => each.Words, ValueTuple.Create))
            {
                var card = CardReading.Of(word.Row[code], culture);
                foreach (var (other, name) in categories.Zip(names))
                {
                    if (SenseCheck.MayMeet(category, other) && card.Text.Length > 0 && Clashes(card, name, code))
                    {
                        clashes++;
                        audit.Fault(word.Row.Origin, $"'{word.Key}' of '{category.Name.Key}' reads \"{word.Row[code]}\" "
                            + $"in {code}, which stands in the name of '{other.Name.Key}', \"{other.Name.Row[code]}\"");
                    }
                }
            }
        }

        audit.Count("clashing_cards", clashes);
    }

    /// <summary>Whether a text is the name, or a part of it that a player would read as a word of its own.</summary>
    public static bool Clashes(string card, string name, string code)
    {
        var culture = CultureInfo.GetCultureInfo(code);
        return Clashes(CardReading.Of(card, culture), CardReading.Of(name, culture), code);
    }

    private static bool Clashes(CardReading card, CardReading name, string code)
    {
        if (card.Text == name.Text)
            return true;
        if (sUnspaced.Contains(code))
            return new StringInfo(card.Text).LengthInTextElements >= cLeastEastAsianPart && StandsIn(card.Text, name.Text);
        if (ContainsRun(name.Words, card.Words))
            return true;
        return sCompounding.Contains(code) && card.Words is [var part] && part.Length >= cLeastCompoundPart
            && name.Joints.Any(word => BeginsOrEnds(word, part));
    }

    /// <summary>Whether a text stands in another, other than in the middle of a word in katakana.</summary>
    internal static bool StandsIn(string part, string text)
    {
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0;
             at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
        {
            var end = at + part.Length;
            var joinsBefore = at > 0 && IsKatakana(text[at - 1]) && IsKatakana(part[0]);
            var joinsAfter = end < text.Length && IsKatakana(text[end]) && IsKatakana(part[^1]);
            if (!joinsBefore && !joinsAfter)
                return true;
        }

        return false;
    }

    private static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF';

    /// <summary>Whether some of a word's first or last pieces, between its soft hyphens, make up the part.</summary>
    private static bool BeginsOrEnds(string[] pieces, string part)
    {
        if (pieces is [var word])
            return word == part || (word.Length - part.Length >= cLeastCompoundRest
                && (word.StartsWith(part, StringComparison.Ordinal) || word.EndsWith(part, StringComparison.Ordinal)));
        for (var count = 1; count <= pieces.Length; count++)
        {
            if (string.Concat(pieces.Take(count)) == part || string.Concat(pieces.TakeLast(count)) == part)
                return true;
        }

        return false;
    }

    private static bool ContainsRun(string[] words, string[] run) =>
        run.Length > 0 && run.Length <= words.Length && Enumerable.Range(0, words.Length - run.Length + 1)
            .Any(start => words.AsSpan(start, run.Length).SequenceEqual(run));
}
