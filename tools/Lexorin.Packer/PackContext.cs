using System.Collections.Concurrent;
using System.Security.Cryptography;
using MessagePack;

namespace Lexorin.Packer;

/// <summary>What the steps share: the sources, the assets made so far, the faults found, and a cache.</summary>
public sealed class PackContext
{
    private readonly string mContentFolder;
    private readonly string mCacheFolder;
    private readonly ConcurrentDictionary<(EAssetKind, string), (Origin Origin, PackedAsset Asset)> mAssets = [];
    private readonly ConcurrentQueue<string> mFaults = [];
    private readonly Lazy<WordCatalogue> mWords;

    public PackContext(string contentFolder, string cacheFolder)
    {
        mContentFolder = contentFolder;
        mCacheFolder = Directory.CreateDirectory(cacheFolder).FullName;
        mWords = new(() => WordCatalogue.Read(this));
    }

    public WordCatalogue Words => mWords.Value;

    public IReadOnlyList<PackedAsset> Assets =>
        [.. mAssets.Values.Select(made => made.Asset).OrderBy(each => each.Name, StringComparer.Ordinal)];

    /// <summary>One line each, in the form that compilers use, so that editors can jump to them.</summary>
    public IReadOnlyList<string> Faults => [.. mFaults.Distinct().Order(StringComparer.Ordinal)];

    public string PathOf(string relativePath) => Path.Combine(mContentFolder, relativePath);

    /// <summary>The matching files in and below a folder of the sources, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    public void Fault(Origin origin, string message) => mFaults.Enqueue($"{origin}: error CONTENT: {message}");

    public void Add(Origin origin, string name, EAssetKind kind, byte[] data)
    {
        if (!mAssets.TryAdd((kind, name), (origin, new PackedAsset(kind, name, data))))
            Fault(origin, $"the asset '{name}' is also made by {mAssets[(kind, name)].Origin}");
    }

    /// <summary>Adds a table for <see cref="AssetLoader.LoadTable{T}"/>.</summary>
    public void AddTable<T>(Origin origin, string name, T table)
    {
        var plain = MessagePackSerializer.Serialize(table);
        Add(origin, name, EAssetKind.Data, BuildSettings.Shipped.Cipher.Encrypt(plain));
    }

    /// <summary>
    /// Slow work, done once for each distinct <paramref name="input"/> and kept between builds. Put a version into
    /// the input, and raise it when the work changes.
    /// </summary>
    public byte[] Cached(string input, Func<byte[]> make)
    {
        var hash = SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(input));
        var file = Path.Combine(mCacheFolder, Convert.ToHexString(hash));
        if (File.Exists(file))
            return File.ReadAllBytes(file);

        var data = make();
        var unfinished = $"{file}.{Guid.NewGuid()}";
        File.WriteAllBytes(unfinished, data);
        File.Move(unfinished, file, overwrite: true);
        return data;
    }
}
