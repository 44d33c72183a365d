/*
 * Gathers the interface rows first and the catalogue's words second into one dictionary by key,
 * then serializes a map from key to text for each language. The tables come from the same rows, so
 * they share the same keys.
 */
using MessagePack;

namespace Lexorin.Packer;

/// <summary>Interface texts and words become one string table for each language.</summary>
public sealed class StringStep : IPackStep
{
    public void Run(PackContext context)
    {
        var texts = context.Files("strings", "*.tsv")
            .SelectMany(file => TsvTable.Read(context, file, ["key", .. Languages.Codes]))
            .Select(row => (Key: row["key"], Row: row));
        var words = context.Words.Entries.Select(entry => (Key: "v_" + entry.Key, entry.Row));

        var rows = new Dictionary<string, TsvRow>();
        foreach (var (key, row) in texts.Concat(words))
        {
            // A key may come again with the same texts, as a word in two categories can; the first
            // row is kept, and only a difference in some language is reported.
            if (!rows.TryAdd(key, row) && Languages.Codes.Any(code => rows[key][code] != row[code]))
                context.Fault(row.Origin, $"the key '{key}' has other texts at {rows[key].Origin}");
            if (Languages.Codes.FirstOrDefault(code => row[code].Length == 0) is { } blank)
                context.Fault(row.Origin, $"'{key}' has no text in '{blank}'");
        }

        foreach (var code in Languages.Codes)
        {
            // A row is a single line of its file, so a line break in a text is written as a
            // backslash and an n.
            var table = rows.ToDictionary(pair => pair.Key, pair => pair.Value[code].Replace("\\n", "\n"));
            var origin = new Origin(context.PathOf("strings"));
            context.Add(origin, Languages.TableName(code), EAssetKind.Data, MessagePackSerializer.Serialize(table));
        }
    }
}
