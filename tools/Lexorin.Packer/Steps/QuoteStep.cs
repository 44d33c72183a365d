/*
 * Builds one JSON asset from the table of sayings, nested by day and then by language code, with
 * the text and the author as a pair at the bottom. Run packs nothing when the table doesn't exist
 * or gives no usable row. A row with an unknown or repeated day is reported and its saying left
 * out.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexorin.Packer;

/// <summary>Packs the saying of each calendar day from <c>quotes.tsv</c>, a row a day, keyed by its <c>MM-dd</c>.</summary>
public sealed class QuoteStep : IPackStep
{
    public const string cDay = "day";
    public const string cAuthor = "Lexorin";

    /// <summary>
    /// Keeps letters beyond ASCII readable, where the default encoder would write most of them as
    /// escapes.
    /// </summary>
    private static readonly JsonSerializerOptions sOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The days of a leap year, 02-29 among them, as <c>MM-dd</c>.</summary>
    public static IEnumerable<string> Days { get; } = Enumerable.Range(0, 366)
        .Select(day => new DateOnly(2024, 1, 1).AddDays(day).ToString("MM-dd", CultureInfo.InvariantCulture))
        .ToList();

    public void Run(PackContext context)
    {
        var file = context.PathOf("quotes.tsv");
        if (!File.Exists(file))
            return;

        // The keys are zero-padded, so ordinal order is calendar order, and the days come out by
        // date however the rows are sorted.
        var quoteData = new SortedDictionary<string, Dictionary<string, string[]>>(StringComparer.Ordinal);
        foreach (var row in TsvTable.Read(context, file, [cDay, .. Languages.Codes]))
        {
            if (!Days.Contains(row[cDay]))
                context.Fault(row.Origin, $"'{row[cDay]}' is not a day of the year written as MM-dd");
            else if (!quoteData.TryAdd(row[cDay], Languages.Codes.ToDictionary(code => code, code => new[] { row[code], cAuthor })))
                context.Fault(row.Origin, $"the day {row[cDay]} has a saying already");
        }
        if (quoteData.Count == 0)
            return;

        // The anonymous type takes its property name from the local variable, so renaming
        // quoteData would rename the root key in the asset.
        var json = JsonSerializer.SerializeToUtf8Bytes(new { quoteData }, sOptions);
        context.Add(new Origin(file), MottoMgr.cAssetName, EAssetKind.Data, json);
    }
}
