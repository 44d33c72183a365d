namespace Lexorin.Packer;

/// <summary>Where in the sources something stands.</summary>
public readonly record struct Origin(string File, int Line = 1)
{
    /// <summary>The first line of a file that has the name in quotes, or else the file's top.</summary>
    public static Origin Of(string file, string name)
    {
        var index = Array.FindIndex(System.IO.File.ReadAllLines(file), line => line.Contains($"\"{name}\""));
        return new Origin(file, Math.Max(index, 0) + 1);
    }

    public override string ToString() => Invariant($"{File}({Line})");
}

/// <summary>One row of a <see cref="TsvTable"/>, with exactly one cell per column.</summary>
public sealed record TsvRow(Origin Origin, string[] Columns, string[] Cells)
{
    public string this[string column] => Cells[Array.IndexOf(Columns, column)];
}

/// <summary>Reads tab-separated tables: a header, then rows. Blank lines and # comments are skipped.</summary>
public static class TsvTable
{
    /// <summary>The well-formed rows. The others, and a header that lacks a required column, are reported.</summary>
    public static List<TsvRow> Read(PackContext context, string file, params IEnumerable<string> required)
    {
        var lines = File.ReadLines(file)
            .Select((text, index) => (Origin: new Origin(file, index + 1), Text: text))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
            .ToList();
        var columns = lines.Count > 0 ? lines[0].Text.Split('\t') : [];
        if (required.Except(columns).ToList() is { Count: > 0 } missing)
        {
            context.Fault(new Origin(file), $"the header lacks {string.Join(", ", missing)}");
            return [];
        }

        var rows = new List<TsvRow>();
        foreach (var (origin, text) in lines.Skip(1))
        {
            var cells = text.Split('\t');
            if (cells.Length == columns.Length)
                rows.Add(new TsvRow(origin, columns, cells));
            else
                context.Fault(origin, $"{cells.Length} cells under a header of {columns.Length}");
        }
        return rows;
    }
}
