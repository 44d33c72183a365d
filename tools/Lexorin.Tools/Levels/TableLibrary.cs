using System.Collections.Concurrent;
using System.Text.Json;
using Lexorin.Packer;
using MessagePack;

namespace Lexorin.Tools.Levels;

/// <summary>Lets the game's own file handlers deal from a pack without a running game, as for a new player.</summary>
public sealed record TableLibrary : ILevelLibrary
{
    private readonly ConcurrentDictionary<string, object?> mTables = [];
    private readonly HashSet<string> mSprites;
    private readonly Dictionary<string, string> mTexts;

    public TableLibrary(ContentPack pack)
    {
        Pack = pack;
        Settings = AccountJson.Format.Read<GameSettingsInfo>(AccountManager.ShippedSettings(pack)!);
        mSprites = [.. pack.Names(EAssetKind.Sprite)];
        mTexts = MessagePackSerializer.Deserialize<Dictionary<string, string>>(
            pack.Data(Languages.TableName(Languages.cDefault)));
    }

    public ContentPack Pack { get; }

    public GameSettingsInfo Settings { get; }

    public IEnumerable<string> TextKeys => mTexts.Keys;

    private (string Name, object Rows)? Trial { get; init; }

    /// <summary>Packs the sources in memory, whatever their faults.</summary>
    public static TableLibrary From(PackContext sources)
    {
        Parallel.ForEach(ContentPacker.Steps, step => step.Run(sources));
        return new TableLibrary(new ContentPack(sources.Assets));
    }

    /// <summary>The same library with one table replaced by a single row that is being tried out.</summary>
    public TableLibrary Trying<TRow>(string table, TRow row) => this with { Trial = (table, new List<TRow> { row }) };

    /// <summary>A mode's file handler with its tables loaded from here.</summary>
    public THandler Load<THandler>(EEnvironmentType type, THandler handler) where THandler : IModeLevelFileHandler
    {
        var files = new LevelFileHandler(this, new Dictionary<EEnvironmentType, IModeLevelFileHandler>
        {
            [type] = handler,
        });
        files.Init();
        files.LoadAllLevels();
        return handler;
    }

    public bool Exists(string name) => mSprites.Contains(name) || Pack.Data(name) is not null;

    public T LoadTable<T>(string name) =>
        (T)(name == Trial?.Name ? Trial.Value.Rows : mTables.GetOrAdd(name, Read<T>))!;

    public T LoadConfig<T>(string name) => JsonSerializer.Deserialize<T>(Require(name), ConfigJson.Options)!;

    public string? GetCardText(string info) => mTexts.GetValueOrDefault(GameplayUtils.GetCardLangInfoKey(info));

    public int GetWeight(LevelMode mode, string category) => 0;

    private object? Read<T>(string name) =>
        MessagePackSerializer.Deserialize<T>(BuildSettings.Shipped.Cipher.Decrypt(Require(name)));

    private byte[] Require(string name) =>
        Pack.Data(name) ?? throw new InvalidDataException($"The asset '{name}' is missing.");
}
