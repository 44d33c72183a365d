using System.Text.Json;
using MessagePack;

namespace Lexorin.Game.Core;

/// <summary>
/// Loads assets and templates by name. A name that does not load gives null, and an error in the log the first time.
/// The content pack stays in memory for the whole run, so assets need no releasing.
/// </summary>
public static class AssetLoader
{
    public static TemplateRegistry Templates => Table.Templates;

    private static ResourcesTable Table => Runtime.Current.Shared<ResourcesTable>();

    public static void Init() => Table.Open();

    /// <summary>Whether the table has a row for the name; no name has one before start-up opens the table.</summary>
    public static bool Exists(string resName) => Table.IsOpen && Table.Contains(resName);

    /// <summary>A <see cref="Sprite"/>, <see cref="Sound"/>, <see cref="Clip"/> or <see cref="DataAsset"/>.</summary>
    public static T? LoadByName<T>(string name) where T : class => Checked(name, Table.Find<T>(name));

    public static void LoadByNameAsync<T>(string name, Action<T?> cb) where T : class =>
        WhenLoaded(name, () => cb(LoadByName<T>(name)));

    /// <summary>A configuration asset of <c>content/data</c>, as <see cref="ConfigJson"/> reads it.</summary>
    public static T LoadConfig<T>(string name) =>
        JsonSerializer.Deserialize<T>(Require(name), ConfigJson.Options)
        ?? throw new InvalidDataException($"The configuration '{name}' is empty.");

    /// <summary>An enciphered MessagePack table, as the packer makes them.</summary>
    public static T LoadTable<T>(string name) =>
        MessagePackSerializer.Deserialize<T>(BuildSettings.Shipped.Cipher.Decrypt(Require(name)));

    /// <summary>A new instance of a template, named after it, where the template anchors it in the parent.</summary>
    public static Node? LoadGameObjectByName(string name, Node? parent = null) =>
        Checked(name, Table.FindTemplate(name))?.Invoke().Node.Named(name).Under(parent ?? Runtime.Current.Scene.Root);

    /// <summary>The component on the root of a new instance of a template that the game cannot do without.</summary>
    public static T Instantiate<T>(string name, Node? parent = null) where T : class =>
        (LoadGameObjectByName(name, parent) ?? throw Missing(name)).Require<T>();

    /// <summary>Calls back with null too when the parent has gone in the meantime.</summary>
    public static void LoadGameObjectByNameAsync(string name, Node? parent, Action<Node?> cb) =>
        WhenLoaded(name, () => cb(parent is { IsDestroyed: true } ? null : LoadGameObjectByName(name, parent)));

    public static void Destroy(IElement? obj, bool immediately = false)
    {
        if (immediately)
            obj?.Node.Destroy();
        else
            obj?.Node.DestroyLater();
    }

    private static byte[] Require(string name) => LoadByName<DataAsset>(name)?.Bytes ?? throw Missing(name);

    private static InvalidDataException Missing(string name) => new($"The asset '{name}' is missing.");

    /// <summary>A first load arrives in the next frame, later ones within the call.</summary>
    public static void WhenLoaded(string name, Action deliver)
    {
        if (Table.Requested.Contains(name))
            deliver();
        else
            Runtime.Current.Post(deliver);
    }

    private static T? Checked<T>(string name, T? asset) where T : class
    {
        if (Table.Requested.Add(name) && asset is null)
        {
            Logger.LogE(
                $"[ResourcesLoader] Resource '{name}' is not found in resTable, check if need to update resTable.");
        }
        return asset;
    }
}
