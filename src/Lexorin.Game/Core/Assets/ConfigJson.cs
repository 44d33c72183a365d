/*
 * Holds the JSON options with which AssetLoader reads configuration assets and CSVParser finds a
 * record's fields. They are built once, when the class is first used, and then frozen. The two
 * converters read arrays and hex strings as Vector2 and Color, and write them back in that form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexorin.Game.Core;

/// <summary>How configuration assets are written: fields by name, enums by name, [x, y] and "#rrggbb[aa]".</summary>
public static class ConfigJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        // A key that matches no member throws, so a misspelt name is caught instead of ignored.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new ColorConverter() },
        };
        // Also fills in the default type resolver, which CSVParser's GetTypeInfo call needs even
        // when nothing has been deserialized yet.
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Only exactly two numbers match: [3, 4] gives (3, 4), while [3] and [3, 4, 5] throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryHex(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is written #rrggbb or #rrggbbaa.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}
