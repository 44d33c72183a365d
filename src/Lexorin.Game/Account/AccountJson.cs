using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexorin.Game.Account;

/// <summary>The JSON form in which the settings and the archives travel.</summary>
public static class AccountJson
{
    public static JsonFormat Format { get; } = new(AccountRecords.Default);

    /// <summary>Whether a record can travel: the form allows no null where the record's type allows none.</summary>
    public static bool IsWhole<T>(T record) where T : class
    {
        try
        {
            Format.Read<T>(Format.Write(record));
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return false;
        }
    }
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameSettingsInfo))]
[JsonSerializable(typeof(UserArchive))]
[JsonSerializable(typeof(MissionArchive))]
[JsonSerializable(typeof(DailyArchive))]
[JsonSerializable(typeof(JigsawActivityArchive))]
[JsonSerializable(typeof(AdArchive))]
[JsonSerializable(typeof(ThemeArchive))]
[JsonSerializable(typeof(FestivalArchive))]
[JsonSerializable(typeof(ChargeArchive))]
[JsonSerializable(typeof(TaskArchive))]
internal sealed partial class AccountRecords : JsonSerializerContext;
