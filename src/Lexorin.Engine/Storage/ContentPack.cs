using System.Collections.Concurrent;

namespace Lexorin.Engine;

/// <summary>What an entry of the content pack holds.</summary>
public enum EAssetKind : byte
{
    /// <summary>Bytes that the game reads itself: texts, tables, configuration.</summary>
    Data,

    /// <summary>Written by <see cref="SpriteCodec"/>.</summary>
    Sprite,

    /// <summary>Samples as <see cref="Engine.Sound"/> describes them.</summary>
    Sound,

    /// <summary>The JSON text of a <see cref="Engine.Clip"/>.</summary>
    Clip,
}

/// <summary>One named asset as it is packed.</summary>
public sealed record PackedAsset(EAssetKind Kind, string Name, byte[] Bytes);

/// <summary>The assets that ship with the program, by kind and name. It never changes, so runs can share one.</summary>
public sealed class ContentPack(IEnumerable<PackedAsset> assets)
{
    public const string cFileName = "content.pack";

    private readonly Dictionary<(EAssetKind Kind, string Name), byte[]> mAssets =
        assets.ToDictionary(asset => (asset.Kind, asset.Name), asset => asset.Bytes);

    private readonly ConcurrentDictionary<(EAssetKind, string), object?> mDecoded = new();

    /// <summary>Reads the pack that lies beside the program.</summary>
    public static ContentPack LoadShipped() => new(Read(Path.Combine(AppContext.BaseDirectory, cFileName)));

    public static List<PackedAsset> Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var assets = new List<PackedAsset>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            assets.Add(new((EAssetKind)reader.ReadByte(), reader.ReadString(), reader.ReadBytes(reader.ReadInt32())));
        return assets;
    }

    public static void Write(string path, IReadOnlyCollection<PackedAsset> assets)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(assets.Count);
        foreach (var asset in assets)
        {
            writer.Write((byte)asset.Kind);
            writer.Write(asset.Name);
            writer.Write(asset.Bytes.Length);
            writer.Write(asset.Bytes);
        }
    }

    public IEnumerable<string> Names(EAssetKind kind) =>
        mAssets.Keys.Where(key => key.Kind == kind).Select(key => key.Name);

    public byte[]? Data(string name) => mAssets.GetValueOrDefault((EAssetKind.Data, name));

    /// <summary>The sprite of that name; null too for an emoji that this machine has no font for.</summary>
    public Sprite? Sprite(string name) => Decode(EAssetKind.Sprite, name, SpriteCodec.Decode);

    public Sound? Sound(string name) => Decode(EAssetKind.Sound, name, (key, bytes) => new Sound(key, bytes));

    public Clip? Clip(string name) => Decode(EAssetKind.Clip, name, Engine.Clip.Parse);

    private T? Decode<T>(EAssetKind kind, string name, Func<string, byte[], T?> decode) where T : class
    {
        if (mDecoded.TryGetValue((kind, name), out var known))
            return (T?)known;
        return mAssets.TryGetValue((kind, name), out var bytes)
            ? (T?)mDecoded.GetOrAdd((kind, name), (object?)decode(name, bytes))
            : null;
    }
}
