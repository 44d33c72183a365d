/*
 * Derives damaged input from sound input, drawing its choices from the caller's Random so that a
 * seed repeats the damage. Mutate works on raw bytes. MutateJson and MutateRecord instead change a
 * single parsed value, so that the result mostly stays well-formed and gets past the parser, and
 * now and then fall back to Mutate. Excerpt shows where the damage lies.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lexorin.Tools.Soak;
using MessagePack;

namespace Lexorin.Tools.Fuzz;

/// <summary>
/// Ways to damage bytes, text and JSON: mostly a little, since gross damage stops at the first check.
/// </summary>
internal static class Mutations
{
    // Among them MessagePack's nil, its empty list and map, and the starts of its longest values.
    private static readonly byte[] sTellingBytes = [0x00, 0x01, 0x7f, 0x80, 0x90, 0xa0, 0xc0, 0xc0, 0xd3, 0xdd, 0xff];

    private static readonly string[] sTellingJson =
    [
        "null", "true", "0", "-1", "7", "1.5", "2147483647", "-2147483648", "9223372036854775807", "1e400", "\"\"",
        "\"0\"", "\"{0}<color=\"", "\"../../x\"", "\"' OR 1=1 --\"", $"\"{new string('W', 3000)}\"", "[]", "[null]",
        "[0,-1]", "[[]]", "{}",
    ];

    private static readonly byte[][] sTellingRecords =
    [
        .. ((string[])
                ["-1", "0", "99", "2147483647", "-2147483648", "9223372036854775807", "\"\"", "[]", "[null]", "{}"])
            .Select(json => MessagePackSerializer.ConvertFromJson(json)),
    ];

    public static byte[] Mutate(this Random random, byte[] original)
    {
        // An empty input becomes one zero byte, so that there is a position to damage.
        List<byte> bytes = original.Length > 0 ? [.. original] : [0];
        var at = random.Next(bytes.Count);
        // The stretch ends within the data: with 20 bytes and at = 15, length is 1 to 5.
        var length = random.Next(1, Math.Min(16, bytes.Count - at) + 1);
        switch (random.Next(10))
        {
            case < 3:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case < 5:
                bytes[at] = random.Pick(sTellingBytes);
                break;
            case < 7:
                bytes[at] = (byte)random.Next(256);
                break;
            case 7:
                bytes.RemoveRange(at, length);
                break;
            case 8:
                bytes.InsertRange(at, bytes.GetRange(at, length));
                break;
            default:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
        }

        return [.. bytes];
    }

    /// <summary>
    /// Bytes that are no longer valid UTF-8 decode to replacement characters, so the result is
    /// still a usable string.
    /// </summary>
    public static string Mutate(this Random random, string text) =>
        Encoding.UTF8.GetString(random.Mutate(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Replaces, drops or doubles one value, also inside a text that is JSON itself; or garbles the text.
    /// </summary>
    public static string MutateJson(this Random random, string json)
    {
        // The text null also lands here, since its parsed form is a null reference.
        if (Parse(json) is not { } root || random.OneIn(6))
            return random.Mutate(json);

        var node = random.Pick([.. SelfAndBelow(root)]);
        if (node.Parent is JsonObject && random.OneIn(8))
        {
            // What no writer would write: a member twice, or half a character.
            var name = $"\"{node.GetPropertyName()}\":";
            return json.Replace(name, random.Pick($"{name}0,{name}", $"{name}\"\\ud800\",\"rest\":"));
        }

        // A string that itself holds a JSON object, such as an archive inside a request, is
        // damaged within and stays a string.
        var replacement = node.GetValueKind() == JsonValueKind.String && Parse($"{node}") is JsonObject
            ? JsonValue.Create(random.MutateJson($"{node}"))
            : JsonNode.Parse(random.Pick(sTellingJson));
        switch (node.Parent)
        {
            case null:
                return replacement?.ToJsonString() ?? "null";
            case JsonObject record when random.OneIn(8):
                record.Remove(node.GetPropertyName());
                break;
            case JsonObject record:
                record[node.GetPropertyName()] = replacement;
                break;
            case JsonArray list when random.OneIn(4):
                // A node can have only one parent, so the list gets a copy.
                list.Add(node.DeepClone());
                break;
            case JsonArray list:
                list[node.GetElementIndex()] = replacement;
                break;
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// Replaces one value of a MessagePack record, so that the rest still parses; or garbles the bytes.
    /// </summary>
    public static byte[] MutateRecord(this Random random, byte[] record)
    {
        if (random.OneIn(3))
            return random.Mutate(record);

        List<(int Start, int End)> values = [];
        // Reading just the header of a container makes its members come up in the next rounds, so
        // nested values are listed as well as their containers. The bytes 92 01 02, a list of two
        // numbers, give (0,3), (1,2) and (2,3).
        for (var reader = new MessagePackReader(record); !reader.End;)
        {
            var whole = reader.CreatePeekReader();
            whole.Skip();
            values.Add(((int)reader.Consumed, (int)whole.Consumed));
            if (reader.NextMessagePackType == MessagePackType.Array)
                reader.ReadArrayHeader();
            else if (reader.NextMessagePackType == MessagePackType.Map)
                reader.ReadMapHeader();
            else
                reader.Skip();
        }

        // A value of the same kind is the likeliest to be believed.
        var value = random.Pick(values);
        var kind = MessagePackCode.ToMessagePackType(record[value.Start]);
        var alike = values.Select(other => record[other.Start..other.End]).Concat(sTellingRecords)
            .Where(other => MessagePackCode.ToMessagePackType(other[0]) == kind);
        // Byte arrays compare by reference, so their hex text is used to weed out equal values,
        // which would otherwise be drawn more often. The picked value is itself among the
        // candidates, so there is at least one.
        var replacement = random.OneIn(4)
            ? [MessagePackCode.Nil]
            : random.Pick([.. alike.DistinctBy(Convert.ToHexString)]);
        // One whole value replaces another, so the counts in the surrounding headers stay right.
        return [.. record[..value.Start], .. replacement, .. record[value.End..]];
    }

    /// <summary>The stretch of a text around its first difference from the original.</summary>
    public static string Excerpt(string original, string damaged)
    {
        const int cReach = 50;
        // With the first difference at 120 in a text of 300 characters, this gives 70 to 170; at
        // 10 it gives 0 to 60.
        var at = damaged.AsSpan().CommonPrefixLength(original);
        return damaged[Math.Max(0, at - cReach)..Math.Min(damaged.Length, at + cReach)];
    }

    private static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A JSON null is a null reference that knows no parent, so it could not be replaced through
    /// one and is left out.
    /// </summary>
    private static IEnumerable<JsonNode> SelfAndBelow(JsonNode? node) => node switch
    {
        null => [],
        JsonObject record => record.SelectMany(member => SelfAndBelow(member.Value)).Prepend(node),
        JsonArray list => list.SelectMany(SelfAndBelow).Prepend(node),
        _ => [node],
    };
}
