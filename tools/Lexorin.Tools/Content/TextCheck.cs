using System.Text.Json;
using System.Text.RegularExpressions;
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>
/// Every text is there once, is translated, and takes the same arguments in every language, though a language may
/// give plural forms where English needs none.
/// </summary>
internal sealed partial class TextCheck(ContentAudit audit)
{
    public const string cMissingFigure = "missing_texts";

    private const int cMostBorrowedWords = 2;

    private static readonly string[] sOtherScripts = ["ru", "ja", "ko", "zh", "zh-hant"];

    [GeneratedRegex(@"\{(\d+)([:|][^{}]*)?\}")]
    private static partial Regex FormatItem { get; }

    /// <summary>Names and abbreviations may stay as they are in English, but not words in small letters.</summary>
    [GeneratedRegex(@"\b(?!Lexorin)[A-Z]?[a-z]{3,}")]
    private static partial Regex EnglishWord { get; }

    public void Run()
    {
        var sources = audit.Sources;
        var texts = ReadTexts(sources);
        foreach (var twins in texts.GroupBy(row => row["key"]).Where(same => same.Count() > 1))
            audit.Fault(twins.Last().Origin, $"the key '{twins.Key}' is also at {twins.First().Origin}");

        var quotes = TsvTable.Read(sources, sources.PathOf("quotes.tsv"), [QuoteStep.cDay, .. Languages.Codes]);
        CheckSayings(quotes);

        audit.Count("languages", Languages.Codes.Count);
        foreach (var row in texts.Concat(quotes).Concat(sources.Words.Entries.Select(entry => entry.Row)))
        {
            audit.Count(cMissingFigure, Languages.Codes.Count(code => string.IsNullOrWhiteSpace(row[code])));
            foreach (var code in Languages.Codes)
            {
                if (FindProblem(row[code], row[Languages.cDefault], code) is { } problem)
                    audit.Fault(row.Origin, $"the text in '{code}' {problem}");
            }
        }
    }

    /// <summary>Every row of the tables under <c>content/strings</c>.</summary>
    public static List<TsvRow> ReadTexts(PackContext sources) => [.. sources.Files("strings", "*.tsv")
        .SelectMany(file => TsvTable.Read(sources, file, ["key", .. Languages.Codes]))];

    /// <summary>Every day of the year has a saying of its own, and the packed quotes sign each in every language.</summary>
    private void CheckSayings(List<TsvRow> quotes)
    {
        var file = new Origin(audit.Sources.PathOf("quotes.tsv"));
        audit.Count("sayings", quotes.Count);
        foreach (var code in Languages.Codes)
        {
            foreach (var twins in quotes.GroupBy(row => row[code].Trim()).Where(same => same.Count() > 1))
                audit.Fault(twins.Last().Origin, $"the saying in '{code}' is also that of {twins.First()[QuoteStep.cDay]}");
        }

        var packed = audit.Library.Pack.Data(MottoMgr.cAssetName) is { } json
            ? JsonDocument.Parse(json).RootElement.GetProperty("quoteData")
            : default;
        foreach (var day in QuoteStep.Days)
        {
            var quote = packed.ValueKind == JsonValueKind.Object && packed.TryGetProperty(day, out var found)
                ? found
                : default;
            var unsigned = Languages.Codes.Where(code => quote.ValueKind != JsonValueKind.Object
                || !quote.TryGetProperty(code, out var pair) || pair.GetArrayLength() < 2
                || string.IsNullOrWhiteSpace(pair[0].GetString()) || string.IsNullOrWhiteSpace(pair[1].GetString()));
            if (unsigned.ToList() is { Count: > 0 } missing)
                audit.Fault(file, $"the day {day} has no signed saying in {string.Join(", ", missing)}");
        }
    }

    private static string? FindProblem(string text, string english, string code)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";
        if (FormatItem.Replace(text, "").AsSpan().ContainsAny('{', '}'))
            return "has a brace outside a format item";
        if (!FormatItems(text).SetEquals(FormatItems(english)))
            return "has other format items than the English one";
        if (Plurals.FindProblem(text, code) is { } plural)
            return plural;
        return code != Languages.cDefault && text == english && NeedsTranslating(text, code) ? "is English" : null;
    }

    /// <summary>Languages in Latin letters borrow a word or two as they stand, but never a sentence.</summary>
    private static bool NeedsTranslating(string english, string code) =>
        EnglishWord.Count(WordsOf(english)) > (sOtherScripts.Contains(code) ? 0 : cMostBorrowedWords);

    /// <summary>The text with its plural items' forms but not the names of their categories.</summary>
    private static string WordsOf(string text) => Plurals.PluralItem.Replace(text, item =>
        string.Join(' ', Plurals.ParseForms(item.Groups[2].Value)?.Select(form => form.Text) ?? []));

    private static HashSet<string> FormatItems(string text) =>
        [.. FormatItem.Matches(text).Select(item => item.Groups[1].Value)];
}
