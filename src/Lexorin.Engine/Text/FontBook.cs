/*
 * Splits text into runs that each use one system font, and remembers the fonts it found and the
 * runs it shaped. Shape and ShapeEmoji are the ways in, and both hold sGate; the private methods
 * fill the shared dictionaries without locking and count on that. For each character FaceFor tries
 * the emoji font if it is an emoji, then the preferred text font and then the system's own choice,
 * and ShapeByFace joins neighbours that got the same face.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lexorin.Engine;

/// <summary>The weights that texts are set in.</summary>
public enum EFontWeight
{
    /// <summary>
    /// The numbers are the font weights themselves, which Style passes to Skia unchanged.
    /// </summary>
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
}

/// <summary>
/// Finds a system font for every character and shapes text with it. What it remembers depends only on the machine,
/// so all runs in the process share it.
/// </summary>
internal static class FontBook
{
    private const int cMostRemembered = 8000;
    private const char cEmojiForm = '\uFE0F';
    private const int cFirstPictograph = 0x1F000;

    private static readonly string[] sTextFamilies = ["Manrope", "Avenir Next", "Segoe UI", "Noto Sans"];
    private static readonly string[] sEmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private static readonly Lock sGate = new();
    private static readonly Dictionary<(string Family, int Weight), FontFace> sFaces = [];
    private static readonly Dictionary<EFontWeight, FontFace> sPreferred = [];
    private static readonly Dictionary<(EFontWeight, string Language), List<FontFace>> sFallbacks = [];
    private static readonly Dictionary<(string Text, EFontWeight, string Language), GlyphRun[]> sShaped = [];
    private static readonly Lazy<FontFace?> sEmoji = new(() => FirstInstalled(sEmojiFamilies, SKFontStyle.Normal));

    public static GlyphRun[] Shape(string text, EFontWeight weight, string language)
    {
        lock (sGate)
        {
            if (sShaped.TryGetValue((text, weight, language), out var runs))
                return runs;
            // The whole cache goes at once when it is full; arrays already handed out stay valid.
            if (sShaped.Count >= cMostRemembered)
                sShaped.Clear();
            // The spread runs the lazy iterator to its end while the lock is still held. The array
            // is shared with later callers, who must not change it.
            return sShaped[(text, weight, language)] = [.. ShapeByFace(text, weight, language)];
        }
    }

    /// <summary>The one colour glyph of an emoji, or null when there is none.</summary>
    public static GlyphRun? ShapeEmoji(string emoji)
    {
        lock (sGate)
        {
            // The selector only asks for the emoji form and could shape to a glyph of its own,
            // which the count below would reject.
            var run = emoji.Length > 0 ? sEmoji.Value?.Shape(emoji.TrimEnd(cEmojiForm)) : null;
            return run is { Glyphs.Length: 1, LacksGlyph: false } ? run : null;
        }
    }

    private static IEnumerable<GlyphRun> ShapeByFace(string text, EFontWeight weight, string language)
    {
        FontFace? face = null;
        var start = 0;
        for (var at = 0; at < text.Length;)
        {
            // Steps by text element, so that a letter and its combining marks stay in one font.
            // With a preferred font that lacks 漢, "ab漢c" gives the runs ab, 漢 and c.
            var length = StringInfo.GetNextTextElementLength(text, at);
            var next = FaceFor(text.AsSpan(at, length), weight, language);
            if (face != null && next != face)
            {
                yield return face.Shape(text[start..at]);
                start = at;
            }

            face = next;
            at += length;
        }

        if (face != null)
            yield return face.Shape(text[start..]);
    }

    private static FontFace FaceFor(ReadOnlySpan<char> character, EFontWeight weight, string language)
    {
        Rune.DecodeFromUtf16(character, out var rune, out _);
        // U+2764, a heart, lies below the pictographs and counts as an emoji only with the
        // selector after it.
        var isEmoji = rune.Value >= cFirstPictograph || character.Contains(cEmojiForm);
        if (isEmoji && sEmoji.Value is { } emoji && emoji.Has(rune.Value))
            return emoji;

        var preferred = Preferred(weight);
        // When no font is found for the character the preferred one is used anyway, and its run
        // then reports LacksGlyph.
        return preferred.Has(rune.Value) ? preferred : Fallback(rune, weight, language) ?? preferred;
    }

    private static FontFace Preferred(EFontWeight weight)
    {
        if (!sPreferred.TryGetValue(weight, out var face))
            sPreferred[weight] = face = FirstInstalled(sTextFamilies, Style(weight)) ?? Face(SKTypeface.Default);
        return face;
    }

    private static FontFace? Fallback(Rune rune, EFontWeight weight, string language)
    {
        if (!sFallbacks.TryGetValue((weight, language), out var known))
            sFallbacks[(weight, language)] = known = [];
        // Fonts matched earlier are tried first, which saves a system lookup and keeps a text from
        // changing font needlessly.
        if (known.Find(face => face.Has(rune.Value)) is { } found)
            return found;

        var match = SKFontManager.Default.MatchCharacter(null, Style(weight), [RegionalTag(language)], rune.Value);
        if (match == null)
            return null;
        known.Add(Face(match));
        return known[^1];
    }

    // Font matching knows Chinese by region rather than by script.
    private static string RegionalTag(string language) => language.ToLowerInvariant() switch
    {
        "zh" => "zh-cn",
        "zh-hant" => "zh-tw",
        _ => language,
    };

    private static FontFace? FirstInstalled(string[] families, SKFontStyle style) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, style))
        .OfType<SKTypeface>()
        .Select(Face)
        .FirstOrDefault();

    private static FontFace Face(SKTypeface typeface)
    {
        // Typefaces of one family and weight share a FontFace, because ShapeByFace compares faces
        // by reference.
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!sFaces.TryGetValue(key, out var face))
            sFaces[key] = face = new FontFace(typeface);
        return face;
    }

    private static SKFontStyle Style(EFontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
