using System.Globalization;
using System.Text.RegularExpressions;
using Lexorin.Packer;

namespace Lexorin.Tools.Content;

/// <summary>
/// The game's own things (magic, the daily challenge, the picture journey, …) go by one name in each language, kept
/// in <c>names.tsv</c> with the texts that name them. Each of those texts holds one of its language's forms of the
/// name, no two things share a form, and an English text that says a name in full, its first form, is among its
/// texts.
/// </summary>
internal sealed partial class NameCheck(ContentAudit audit)
{
    public const string cFile = "names.tsv";
    private const string cTexts = "texts";
    private const string cFormSeparator = " / ";

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces { get; }

    public void Run()
    {
        var sources = audit.Sources;
        var texts = TextCheck.ReadTexts(sources)
            .GroupBy(row => row["key"]).ToDictionary(same => same.Key, same => same.First());
        var names = TsvTable.Read(sources, sources.PathOf(cFile), ["key", cTexts, .. Languages.Codes]);
        audit.Count("names", names.Count);
        foreach (var name in names)
            CheckTexts(name, texts);
        foreach (var code in Languages.Codes)
            CheckApart(names, code);
        CheckListed(names, texts.Values);
    }

    private void CheckTexts(TsvRow name, Dictionary<string, TsvRow> texts)
    {
        foreach (var key in Spaces.Split(name[cTexts].Trim()).Where(key => key.Length > 0))
        {
            if (!texts.TryGetValue(key, out var text))
            {
                audit.Fault(name.Origin, $"'{name["key"]}' lists the text '{key}', which does not exist");
                continue;
            }

            foreach (var code in Languages.Codes.Where(code => !Holds(text[code], FormsOf(name, code), code)))
                audit.Fault(text.Origin, $"'{key}' names '{name["key"]}' in '{code}' without \"{name[code]}\": "
                    + $"\"{text[code]}\"");
        }
    }

    private void CheckApart(List<TsvRow> names, string code)
    {
        var forms = names.SelectMany(name => FormsOf(name, code), (name, form) => (name, form));
        foreach (var twins in forms.GroupBy(each => each.form).Where(same => same.Count() > 1))
            audit.Fault(twins.Last().name.Origin, $"'{twins.First().name["key"]}' and '{twins.Last().name["key"]}' "
                + $"share the name \"{twins.Key}\" in '{code}'");
    }

    /// <summary>
    /// An English text that says a thing's full name as words of its own is among that thing's texts. The shorter forms
    /// after it ("streak" for "Day streak") may stand in the names of other things ("Win streak").
    /// </summary>
    private void CheckListed(List<TsvRow> names, IEnumerable<TsvRow> texts)
    {
        foreach (var name in names)
        {
            var listed = Spaces.Split(name[cTexts].Trim()).ToHashSet();
            var english = FormsOf(name, Languages.cDefault)[0];
            foreach (var text in texts.Where(text => !listed.Contains(text["key"])
                         && HoldsAsWords(text[Languages.cDefault], english)))
                audit.Fault(text.Origin, $"'{text["key"]}' says \"{name[Languages.cDefault]}\" but is not among the "
                    + $"texts of '{name["key"]}' in {cFile}");
        }
    }

    private static string[] FormsOf(TsvRow name, string code) => [.. name[code]
        .Split(cFormSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(form => Plain(form, code))];

    private static bool Holds(string text, string[] forms, string code) =>
        forms.Any(form => Plain(text, code).Contains(form, StringComparison.Ordinal));

    private static bool HoldsAsWords(string text, string form)
    {
        var reading = CardReading.Of(text, CultureInfo.InvariantCulture).Words;
        var words = CardReading.Of(form, CultureInfo.InvariantCulture).Words;
        return Enumerable.Range(0, Math.Max(0, reading.Length - words.Length + 1))
            .Any(start => reading.AsSpan(start, words.Length).SequenceEqual(words));
    }

    /// <summary>The text as a reader sees it, in the small letters of its language.</summary>
    private static string Plain(string text, string code) =>
        CardReading.Of(text, CultureInfo.GetCultureInfo(code)).Text;
}
