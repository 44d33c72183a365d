/*
 * Loads a CSV and fills one new T per record row, through the setters in ConfigJson's type
 * metadata. Parse and ParseAsync differ only in how the asset arrives; HandleCSV does the work for
 * both. The header is resolved before any record is made, so an unknown column fails the whole
 * table.
 */
using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Lexorin.Game.Core;

/// <summary>Turns a table into records: row 1 names their fields, row 3 holds defaults, and records follow.</summary>
public static class CSVParser
{
    private const int cNameRow = 1;
    private const int cDefaultRow = 3;

    public static List<T> Parse<T>(string path) where T : class, new()
    {
        var csv = new CSV(path);
        csv.Load();
        return HandleCSV<T>(csv);
    }

    public static void ParseAsync<T>(string path, Action<List<T>> cb) where T : class, new() =>
        new CSV(path).LoadAsync(csv => cb(HandleCSV<T>(csv)));

    public static List<T> HandleCSV<T>(CSV csv) where T : class, new()
    {
        var fields = Enumerable.Range(0, csv.Column).Select(col => Field<T>(csv.GetVaule(cNameRow, col))).ToList();
        var records = new List<T>();
        // Rows count from 0, so records start at row 4.
        for (var row = cDefaultRow + 1; row < csv.Row; row++)
        {
            var record = new T();
            foreach (var (col, field) in fields.Index())
            {
                // With a default of 5, an empty cell gives 5 and a cell of 7 gives 7.
                var text = csv.GetVaule(row, col) is { Length: > 0 } cell ? cell : csv.GetVaule(cDefaultRow, col);
                field.Set!(record, Convert.ChangeType(text, field.PropertyType, CultureInfo.InvariantCulture));
            }
            records.Add(record);
        }
        return records;
    }

    /// <summary>
    /// The match is case-sensitive, and a member without a setter counts as not found.
    /// </summary>
    private static JsonPropertyInfo Field<T>(string propertyName) =>
        ConfigJson.Options.GetTypeInfo(typeof(T)).Properties
            .FirstOrDefault(field => field.Name == propertyName && field.Set is not null)
        ?? throw new ArgumentException(
            $"Property '{propertyName}' not found in type '{typeof(T).Name}'.", nameof(propertyName));
}
