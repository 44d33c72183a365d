using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexorin.Device;

/// <summary>One record of the device's in a JSON file, which is replaced whole or not at all.</summary>
internal sealed class DeviceFile<T>(string folder, string name, JsonTypeInfo<T> format) where T : class
{
    private readonly string mPath = Path.Combine(folder, name);

    /// <summary>
    /// The stored record, if there is one. An unreadable file is set aside, so that no save destroys it.
    /// </summary>
    public T? Load()
    {
        if (!File.Exists(mPath))
            return null;

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(mPath), format);
        }
        catch (JsonException)
        {
            File.Move(mPath, $"{mPath}.unreadable-{Path.GetRandomFileName()}");
            return null;
        }
    }

    /// <summary>False when the disk refused. A durable save waits for the disk, so that a power cut keeps it.</summary>
    public bool Save(T record, bool durable = false)
    {
        var draft = mPath + ".new";
        try
        {
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, record, format);
                stream.Flush(durable);
            }

            File.Move(draft, mPath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.LogEF("[Device] Could not write {0}: {1}", name, e.Message);
            return false;
        }
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Identity))]
[JsonSerializable(typeof(List<Order>))]
[JsonSerializable(typeof(List<ScheduledNotification>))]
[JsonSerializable(typeof(Dictionary<string, float>))]
internal sealed partial class DeviceJson : JsonSerializerContext;
