/*
 * Looks up a day's quote and its name in a JSON asset, in the player's chosen language. Init must
 * run first, since until then the parsed root is undefined and every lookup reports nothing.
 */
using System.Text.Json;

namespace Lexorin.Game.Core;

/// <summary>The quote of each calendar day.</summary>
public sealed class MottoMgr : PureSingleton<MottoMgr>
{
    public const string cAssetName = "motto";

    private bool mInit;
    private JsonElement mMottoJObj;

    /// <summary>Reads the quotes, once. Without a readable asset there simply are none.</summary>
    public void Init()
    {
        if (mInit)
            return;

        // Set before loading, so a missing or malformed asset is not tried again.
        mInit = true;
        if (AssetLoader.LoadByName<DataAsset>(cAssetName) is not { } asset)
            return;

        try
        {
            mMottoJObj = Member(JsonElement.Parse(asset.Text), "quoteData");
        }
        catch (JsonException error)
        {
            Logger.LogEF("[Motto] The quotes are unreadable: {0}", error.Message);
        }
    }

    public bool TryGetMotto(int month, int day, out string motto, out string name)
    {
        var language = Languages.OrDefault(LocalizeManager.Instance.SelectedLanguageCode);
        // Month 3, day 7 looks up "03-07", then the language code inside it.
        var quote = Member(Member(mMottoJObj, Invariant($"{month:D2}-{day:D2}")), language);
        var found = quote.ValueKind == JsonValueKind.Array && quote.GetArrayLength() >= 2;
        (motto, name) = found ? (quote[0].ToString(), quote[1].ToString()) : ("", "");
        return found;
    }

    /// <summary>
    /// Gives an undefined element when the parent is no object or lacks the name, so lookups chain
    /// without checks between them.
    /// </summary>
    private static JsonElement Member(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;
}
