namespace Lexorin.Game.Core;

/// <summary>The interface languages.</summary>
public static class Languages
{
    /// <summary>The choice that follows the device.</summary>
    public const string cSystem = "system";

    public const string cDefault = "en";

    /// <summary>The codes, in the order of the columns of every table under <c>content</c>.</summary>
    public static IReadOnlyList<string> Codes { get; } =
        ["en", "de", "fr", "es", "it", "pt", "nl", "tr", "ru", "ja", "ko", "zh", "zh-hant"];

    public static string OrDefault(string code) => Codes.Contains(code) ? code : cDefault;

    /// <summary>The language of a locale such as "de-AT" or "zh-Hant-TW", whether the game has it or not.</summary>
    public static string OfLocale(string locale)
    {
        var parts = locale.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries);
        var language = parts is [{ Length: 2 or 3 } first, ..] ? first.ToLowerInvariant() : cDefault;
        var isTraditional = !parts.Contains("Hans") && parts.Intersect(["Hant", "TW", "HK", "MO"]).Any();
        return language == "zh" && isTraditional ? "zh-hant" : language;
    }

    /// <summary>The asset that holds a language's texts, as a MessagePack map.</summary>
    public static string TableName(string code) => $"{LocalizeManager.DefaultTableName}_{code}";
}

/// <summary>Where the server wants the language choice offered.</summary>
public static class LanguageOptionType
{
    public const int DIRECT = 1;

    /// <summary>On a page of its own, before the first level.</summary>
    public const int PRE_LANGUAGE = 2;

    /// <summary>As a button in the tutorial level.</summary>
    public const int DIRECT_LANGUAGE = 3;
}
