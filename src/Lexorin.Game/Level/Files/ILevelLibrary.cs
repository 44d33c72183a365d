namespace Lexorin.Game.Level;

/// <summary>What level building reads from outside. The game gives its content; a tool may give its own.</summary>
public interface ILevelLibrary
{
    /// <summary>Whether there is a table or a picture of that name.</summary>
    bool Exists(string name);

    T LoadTable<T>(string name);

    /// <summary>The text of a word or category in the player's language, or null when it has none.</summary>
    string? GetCardText(string info);

    /// <summary>How many won levels of the mode held the category.</summary>
    int GetWeight(LevelMode mode, string category);
}

/// <summary>The game's own tables, texts and pictures, and the player's history.</summary>
public sealed class InstalledLevelLibrary : ILevelLibrary
{
    public bool Exists(string name) => AssetLoader.Exists(name);

    public T LoadTable<T>(string name) => AssetLoader.LoadTable<T>(name);

    public string? GetCardText(string info)
    {
        var key = GameplayUtils.GetCardLangInfoKey(info);
        return LocalizeManager.Instance.HasLangKey(key) ? LocalizeManager.Instance.Lang(key) : null;
    }

    public int GetWeight(LevelMode mode, string category) => Archives.Level.GetWeight(mode, category);
}
