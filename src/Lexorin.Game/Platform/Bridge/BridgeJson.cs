/*
 * Writes values as the compact JSON sent to the native side and reads the payloads that come back.
 * Write hands the value to WriteValue, which picks a form by runtime type and calls itself through
 * WriteEntries and WriteItems for nested content. ReadObject and ReadInt answer null on bad input
 * instead of throwing, so callers need only a null test.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lexorin.Game.Platform;

/// <summary>The JSON that crosses the bridge: entries in insertion order, no white space, letters unescaped.</summary>
public static class BridgeJson
{
    private static readonly JsonWriterOptions sOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing it flushes the
        // last bytes.
        using (var writer = new Utf8JsonWriter(buffer, sOptions))
        {
            WriteValue(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A repeated key throws in ToDictionary.
    /// </summary>
    public static string Object(params (string Key, object Value)[] entries) =>
        Write(entries.ToDictionary(entry => entry.Key, entry => entry.Value));

    /// <summary>Reads a payload as an object; null when it is anything else.</summary>
    public static JsonObject? ReadObject(string? json)
    {
        try
        {
            // Null is parsed as "", which is no valid JSON and so ends as null. Duplicate keys are
            // refused too, rather than one of them silently winning.
            var payload = JsonNode.Parse(json ?? "", documentOptions: new() { AllowDuplicateProperties = false });

            // Texts are decoded only when they are read, and half a surrogate pair would throw then.
            if (json!.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
                payload?.ToJsonString();
            return payload as JsonObject;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The entry's text as an integer, whether it was written as a number or as a string.</summary>
    public static int? ReadInt(JsonObject? payload, string key) =>
        int.TryParse(payload?[key]?.ToString(), CultureInfo.InvariantCulture, out var value) ? value : null;

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        // The order of the cases matters: a string is also an IEnumerable, JSON nodes can be
        // enumerable, and a dictionary is enumerable too, so each must be met before the general
        // case below it.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Enums are written as their number, not their name.
            case int or uint or long or short or byte or Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // JSON has no NaN or infinity and the writer throws on them, so these drop to the
            // default case and become strings.
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case JsonNode node:
                node.WriteTo(writer);
                break;
            case IDictionary entries:
                WriteEntries(writer, entries);
                break;
            case IEnumerable items:
                WriteItems(writer, items);
                break;
            // Types not listed are written as strings: the decimal 1.5 becomes "1.5", with quotes.
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private static void WriteEntries(Utf8JsonWriter writer, IDictionary entries)
    {
        writer.WriteStartObject();
        // Enumerating through IDictionary yields DictionaryEntry for generic dictionaries as well,
        // so one loop serves every key type.
        foreach (DictionaryEntry entry in entries)
        {
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            WriteValue(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteItems(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (object? item in items)
            WriteValue(writer, item);

        writer.WriteEndArray();
    }
}
