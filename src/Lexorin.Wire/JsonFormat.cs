using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexorin.Wire;

/// <summary>
/// JSON keyed by member name, for the records of one generated context. A null where a record allows none reads as if
/// the member were missing, so the record keeps its default. Bad text throws <see cref="JsonException"/>.
/// </summary>
public sealed class JsonFormat(JsonSerializerContext records)
{
    private readonly JsonSerializerOptions mOptions = new()
    {
        TypeInfoResolver = records.WithAddedModifier(KeepDefaultsOnNull),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The format of everything that travels between game and server.</summary>
    public static JsonFormat Wire { get; } = new(WireRecords.Default);

    public string Write(object record) => JsonSerializer.Serialize(record, mOptions.GetTypeInfo(record.GetType()));

    public JsonElement ToElement(object record) =>
        JsonSerializer.SerializeToElement(record, mOptions.GetTypeInfo(record.GetType()));

    public T Read<T>(string json) => Require<T>(JsonSerializer.Deserialize(json, mOptions.GetTypeInfo(typeof(T))));

    public T Read<T>(JsonElement? json) => Require<T>(json?.Deserialize(mOptions.GetTypeInfo(typeof(T))));

    private static T Require<T>(object? record) => (T)(record ?? throw new JsonException("The record is missing."));

    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var canHoldNull = !property.PropertyType.IsValueType;
            if (!canHoldNull || property.IsSetNullable || property.AssociatedParameter is not null)
                continue;
            if (property.Set is not { } set)
                continue;
            property.IsSetNullable = true;
            property.Set = (record, value) =>
            {
                if (value is IEnumerable<object?> items && items.Contains(null))
                    throw new JsonException($"The list {property.Name} has a gap.");
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
