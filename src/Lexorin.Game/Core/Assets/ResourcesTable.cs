using Lexorin.Game.Modes;

namespace Lexorin.Game.Core;

/// <summary>What can be loaded by name: the content pack's assets, and each folder's templates.</summary>
public sealed class ResourcesTable
{
    private readonly ContentPack mContent = Runtime.Current.Content;

    public ResourcesTable()
    {
        UITemplates.Register(Templates);
        AccountTemplates.Register(Templates);
        PlatformTemplates.Register(Templates);
        LevelTemplates.Register(Templates);
        ModeTemplates.Register(Templates);
        MetaTemplates.Register(Templates);
        StoreTemplates.Register(Templates);
        DebugTemplates.Register(Templates);
    }

    public TemplateRegistry Templates { get; } = new();

    /// <summary>Whether start-up has opened the table to questions of what exists.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The names that have been asked for before, found or not.</summary>
    public HashSet<string> Requested { get; } = [];

    public void Open() => IsOpen = true;

    public bool Contains(string name) =>
        mContent.Data(name) is not null || FindTemplate(name) is not null
        || mContent.Sprite(name) is not null || mContent.Sound(name) is not null;

    public T? Find<T>(string name) where T : class =>
        mContent.Sprite(name) as T ?? mContent.Sound(name) as T ?? mContent.Clip(name) as T
        ?? (mContent.Data(name) is { } bytes ? new DataAsset(bytes) as T : null);

    /// <summary>Every clip is a template too: a node that can play it.</summary>
    public Func<IElement>? FindTemplate(string name) =>
        Templates.Find(name) ?? (mContent.Clip(name) is null ? null : () => ClipPlayer.Create(name));
}
