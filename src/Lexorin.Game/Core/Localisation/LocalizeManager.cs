using System.Globalization;
using MessagePack;

namespace Lexorin.Game.Core;

/// <summary>Gives every text in the player's language, and rewrites the bound labels when that changes.</summary>
public sealed class LocalizeManager : PureSingleton<LocalizeManager>
{
    public const string DefaultTableName = "StringTable";

    private const string cStoreKey = "selected_language";
    private const int cSweepInterval = 256;

    private readonly Dictionary<Label, Func<string>> mBindings = [];
    private Dictionary<string, string> mTable = [];
    private string mTableLanguage = Languages.cDefault;
    private int mBoundSinceSweep;

    public bool IsInitialized { get; private set; }

    /// <summary>The device's language.</summary>
    public string LanguageCode => Interface.GetLanguageCode().ToLowerInvariant();

    public bool HasSelectedLanguage => PlayerPrefsUtils.HasKey(cStoreKey);

    /// <summary>The stored choice: a code or "system". Call <see cref="RefreshLanguage"/> to apply a new one.</summary>
    public string SelectedLanguage
    {
        get => HasSelectedLanguage ? PlayerPrefsUtils.GetString(cStoreKey) : Languages.cSystem;
        set => PlayerPrefsUtils.SetString(cStoreKey, value);
    }

    public string SelectedLanguageCode => SelectedLanguage == Languages.cSystem ? LanguageCode : SelectedLanguage;

    /// <summary>The conventions for dates and numbers in the language that the texts are in.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Languages.OrDefault(SelectedLanguageCode));

    public void Init()
    {
        RefreshLanguage();
        IsInitialized = true;
    }

    public void RefreshLanguage()
    {
        var code = Languages.OrDefault(SelectedLanguageCode);
        (mTable, mTableLanguage) = LoadTable(code) is { } table
            ? (table, code)
            : (LoadTable(Languages.cDefault) ?? [], Languages.cDefault);
        Runtime.Current.Scene.Language = code;
        EventManager.Instance.PushEvent(EventID.SelectedLanguageChanged);

        DropDestroyed();
        foreach (var (label, getter) in mBindings.ToList())
            label.Text = getter();
    }

    public bool HasLangKey(string key) => !string.IsNullOrEmpty(mTable.GetValueOrDefault(key));

    /// <summary>
    /// The text of a key with its numbered items filled in, plural forms chosen by the count in their item (see
    /// <see cref="Plurals"/>); the key itself when there is none.
    /// </summary>
    public string Lang(string key, params object?[] args)
    {
        if (!mTable.TryGetValue(key, out var text))
        {
            Logger.LogEF("[Localize] Key : {0} not found", key);
            return key;
        }

        try
        {
            return args.Length == 0
                ? text
                : string.Format(CultureInfo.InvariantCulture, Plurals.Choose(text, mTableLanguage, Culture, args), args);
        }
        catch (FormatException)
        {
            Logger.LogEF("[Localize] Key : {0} has a malformed text", key);
            return text;
        }
    }

    public void Lang(Label label, string key, params object?[] args) => Lang(label, () => Lang(key, args));

    /// <summary>Sets the label's text now, and again after every change of language.</summary>
    public void Lang(Label label, Func<string> getter)
    {
        if (++mBoundSinceSweep >= cSweepInterval)
            DropDestroyed();
        mBindings[label] = getter;
        if (IsInitialized)
            label.Text = getter();
    }

    public void UnRegister(Label label) => mBindings.Remove(label);

    private static Dictionary<string, string>? LoadTable(string code)
    {
        try
        {
            return AssetLoader.LoadByName<DataAsset>(Languages.TableName(code)) is { } asset
                ? MessagePackSerializer.Deserialize<Dictionary<string, string>>(asset.Bytes)
                : null;
        }
        catch (MessagePackSerializationException error)
        {
            Logger.LogEF("Localization Initialization failed[0]! Message: {0}", error.Message);
            return null;
        }
    }

    private void DropDestroyed()
    {
        mBoundSinceSweep = 0;
        foreach (var label in mBindings.Keys.Where(each => each.IsDestroyed).ToList())
            mBindings.Remove(label);
    }
}
