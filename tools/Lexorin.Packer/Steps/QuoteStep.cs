using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexorin.Packer;

/// <summary>Deals the rows of <c>quotes.tsv</c> out over the days of a leap year, as often as needed.</summary>
public sealed class QuoteStep : IPackStep
{
    private const string cAuthor = "Lexorin";
    private const int cDays = 366;

    private static readonly DateOnly sFirstDay = new(2024, 1, 1);
    private static readonly JsonSerializerOptions sOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Run(PackContext context)
    {
        var file = context.PathOf("quotes.tsv");
        if (!File.Exists(file) || TsvTable.Read(context, file, Languages.Codes) is not { Count: > 0 } rows)
            return;

        var quoteData = Enumerable.Range(0, cDays).ToDictionary(
            day => sFirstDay.AddDays(day).ToString("MM-dd", CultureInfo.InvariantCulture),
            day => Languages.Codes.ToDictionary(code => code, code => new[] { rows[day % rows.Count][code], cAuthor }));
        var json = JsonSerializer.SerializeToUtf8Bytes(new { quoteData }, sOptions);
        context.Add(new Origin(file), MottoMgr.cAssetName, EAssetKind.Data, json);
    }
}
