using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>The player's choice among the themes of one kind.</summary>
public abstract class ThemeContainer(string tag, EventID eventID)
{
    public string Tag { get; } = tag;

    /// <summary>Pushed when the choice changes.</summary>
    public EventID EventID { get; } = eventID;

    public string CurSelected { get; protected set; } = "";

    protected static LevelMode CurLevelMode => Archives.Level.GetCurLevelIndexer().LevelMode;

    public abstract void Init();

    /// <summary>A name that this kind doesn't have is ignored.</summary>
    public abstract void SetTheme(string name);

    /// <summary>Goes back to the look from before a festival.</summary>
    public abstract void ResetTheme();
}

/// <summary>Every theme of one kind, and the choice among them, which is kept in the preferences.</summary>
public abstract class ThemeContainer<T>(string tag, string prefix, string defaultIndex, EventID eventID)
    : ThemeContainer(tag, eventID) where T : ThemeConfiguration
{
    protected readonly string mDefaultIndex = defaultIndex;
    private readonly string mThemeKey = $"Choose_{prefix}_Theme";

    public Dictionary<string, T> Configs { get; } = [];

    /// <summary>The theme to show now, which daily and jigsaw levels decide for themselves.</summary>
    public abstract T Config { get; }

    public bool TryGetConfig(string index, [NotNullWhen(true)] out T? config) => Configs.TryGetValue(index, out config);

    public override void Init()
    {
        foreach (var config in AssetLoader.LoadConfig<List<T>>("ThemeConfiguration_" + prefix))
            Configs[config.Index] = config;

        var stored = PlayerPrefsUtils.GetString(mThemeKey);
        CurSelected = Configs.ContainsKey(stored) ? stored : mDefaultIndex;
    }

    public override void SetTheme(string name)
    {
        if (!Configs.ContainsKey(name) || name == CurSelected)
            return;

        CurSelected = name;
        PlayerPrefsUtils.SetString(mThemeKey, name);
        OnSetTheme();
        EventManager.Instance.PushEvent(EventID);
    }

    protected virtual void OnSetTheme() { }
}
