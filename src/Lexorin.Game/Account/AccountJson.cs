using System.Text.Json.Serialization;

namespace Lexorin.Game.Account;

/// <summary>The JSON form in which the settings and the archives travel.</summary>
public static class AccountJson
{
    public static JsonFormat Format { get; } = new(AccountRecords.Default);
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
