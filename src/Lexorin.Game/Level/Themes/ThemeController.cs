namespace Lexorin.Game.Level;

/// <summary>How the player has dressed the game: a theme of each of four kinds, and a size of text.</summary>
public sealed class ThemeController
{
    public const string cTextSizeKey = "theme_textsize";

    private readonly Dictionary<string, TextSizeThemeConfiguration> mTextSizeDic = [];
    private string mDefaultTextSize = "default";

    public static IReadOnlyList<string> TextSizeKeys { get; } = ["default", "large", "extralarge"];

    public GlobalThemeContainer Global { get; } = new();

    public WordOrvoThemeContainer<FrontWordOrvoThemeConfiguration> Front { get; } = new(
        "牌面", "Front", "yellow0", EventID.FrontThemeChanged,
        archive => archive.LastSelectedFrontTheme, (archive, name) => archive.RecordLastSelectedFrontTheme(name));

    public WordOrvoThemeContainer<BackWordOrvoThemeConfiguration> Back { get; } = new(
        "牌背", "Back", "0", EventID.BackThemeChanged,
        archive => archive.LastSelectedBackTheme, (archive, name) => archive.RecordLastSelectedBackTheme(name));

    public WordOrvoThemeContainer<TableWordOrvoThemeConfiguration> Table { get; } = new(
        "牌桌", "Table", "0", EventID.TableThemeChanged,
        archive => archive.LastSelectedTableTheme, (archive, name) => archive.RecordLastSelectedTableTheme(name));

    public bool InitFlag { get; private set; }

    /// <summary>Whether a festival's look is chosen, even while a daily or jigsaw level hides it.</summary>
    public bool IsFestivalTheme => Global.CurSelected != GlobalThemeContainer.cDefault;

    public string SelectedTextSizeKey
    {
        get => PlayerPrefsUtils.GetString(cTextSizeKey) is var key && TextSizeKeys.Contains(key)
            ? key
            : mDefaultTextSize;
        set
        {
            PlayerPrefsUtils.SetString(cTextSizeKey, value);
            EventManager.Instance.PushEvent(EventID.TextSizeThemeChanged);
        }
    }

    public TextSizeThemeConfiguration TextSizeConfig => mTextSizeDic[SelectedTextSizeKey];

    /// <summary>The first of the sizes, which a larger one never draws a card's word below.</summary>
    public TextSizeThemeConfiguration StandardTextSizeConfig => mTextSizeDic[TextSizeKeys[0]];

    private ThemeContainer[] Containers => [Global, Front, Back, Table];

    public void Init()
    {
        if (Utils.IsPadScreen())
            mDefaultTextSize = "large";
        foreach (var container in Containers)
            container.Init();
        foreach (var key in TextSizeKeys)
            mTextSizeDic[key] = AssetLoader.LoadConfig<TextSizeThemeConfiguration>("TextSizeThemeConfiguration_" + key);
        InitFlag = true;
    }

    /// <summary>A festival's theme has the same name in every kind.</summary>
    public void SetAllThemeContainers(string index)
    {
        foreach (var container in Containers)
            container.SetTheme(index);
    }

    public void ResetAllThemeContainers()
    {
        foreach (var container in Containers)
            container.ResetTheme();
    }
}
