namespace Lexorin.Game.Meta;

/// <summary>
/// Keeps the paths that point the player to something new. A path such as "Tab|Cell" lights its prefixes too, and
/// stays lit over a restart.
/// </summary>
public sealed class RedDotManager : PureSingleton<RedDotManager>
{
    public const string cSeparator = "|";
    private const string cSaveKey = "RedDotPaths";

    private readonly RedDotTrieNode mRoot = new("Root");
    private readonly Dictionary<string, List<Action>> mCallbacks = [];
    private readonly HashSet<string> mLitPaths = [];

    public void Init()
    {
        mLitPaths.UnionWith(PlayerPrefsUtils.GetMessagePackOrDefault<string?[]>(cSaveKey)?.OfType<string>() ?? []);
        foreach (var path in mLitPaths.ToArray())
            Light(path);
        RedDotGenerator.Instance.Init();
    }

    /// <summary>Lights a path once more: it takes as many deletions to put it out.</summary>
    public void AddRedDot(string path)
    {
        Light(path);
        mLitPaths.Add(path);
        Save();
    }

    /// <summary>Lights a path unless it is lit.</summary>
    public void AddRedDotOnce(string path)
    {
        if (!ExistRedDot(path))
            AddRedDot(path);
    }

    /// <summary>Leads the player from the statistics button to a new award.</summary>
    public void AddAwardRedDot(string path)
    {
        AddRedDotOnce(RedDotUnit.GamePanelStatisticsBtn);
        AddRedDot(path);
    }

    public void DeleteRedDot(string path)
    {
        if (SearchRedDot(path) is not { } node)
            return;

        node.Count(-1);
        Notify(path);
        mLitPaths.Remove(path);
        Save();
    }

    public RedDotTrieNode? SearchRedDot(string path) =>
        path.Split(cSeparator).Aggregate((RedDotTrieNode?)mRoot, (node, segment) => node?.GetChild(segment));

    public bool ExistRedDot(string path) => SearchRedDot(path) != null;

    public void SetRedDotCallback(Action callback, params string[] paths)
    {
        foreach (var path in paths)
        {
            mCallbacks.TryAdd(path, []);
            mCallbacks[path].Add(callback);
        }
    }

    public void RemoveRedDotCallback(Action callback, params string[] paths)
    {
        foreach (var path in paths)
            mCallbacks.GetValueOrDefault(path)?.RemoveAll(callback.Equals);
    }

    private void Light(string path)
    {
        path.Split(cSeparator).Aggregate(mRoot, (node, segment) => node.GetOrAddChild(segment)).Count(1);
        Notify(path);
    }

    private void Notify(string path)
    {
        var prefix = "";
        foreach (var segment in path.Split(cSeparator))
        {
            prefix = prefix == "" ? segment : prefix + cSeparator + segment;
            foreach (var callback in mCallbacks.GetValueOrDefault(prefix)?.ToArray() ?? [])
                callback();
        }
    }

    private void Save() => PlayerPrefsUtils.SetMessagePack(cSaveKey, mLitPaths.ToArray());
}
