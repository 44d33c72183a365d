/*
 * Turns a two-letter country code into a flag sprite and a three-letter code. FlagOf is shared
 * with the podium and returns null when there is nothing to draw, which Show replaces with a blank
 * flag.
 */
using System.Globalization;

namespace Lexorin.Game.Account;

/// <summary>A country's flag beside its three-letter code.</summary>
public sealed class CountryBadge(Image flag, Label code) : Component
{
    private const string cBlankFlag = "t_black_flag";

    public static CountryBadge Build() => Stack.Row(Space.XS + 2,
            Art.Picture(null, 48, 48).Named("ImgCountry").As(out var flag),
            Text.Small().Named("TxtCountry").As(out var code))
        .Named("Country").Becomes(new CountryBadge(flag, code));

    /// <summary>A flag's sprite; null for a code that names no region, or one that this machine can't draw.</summary>
    public static string? FlagOf(string? country) =>
        ThreeLetterCode(country) != "" && Utils.GetFlagEmojiByCountryCode(country) is var name
        && AssetLoader.Exists(name)
            ? name
            : null;

    public void Show(string? country)
    {
        // Only the flag is withheld in this case; the three-letter code is still shown.
        var isWithheld = country == "TW" && Interface.GetCountryCode() == "CN";
        code.Text = ThreeLetterCode(country);
        UIUtils.SetSprite(flag, isWithheld ? cBlankFlag : FlagOf(country) ?? cBlankFlag);
    }

    private static string ThreeLetterCode(string? country)
    {
        try
        {
            // Only two capital letters reach RegionInfo, which would also take culture names: "US"
            // gives "USA", but "us" and null give an empty text. A pair that names no region
            // throws, and ends up empty as well.
            return country is [>= 'A' and <= 'Z', >= 'A' and <= 'Z']
                ? new RegionInfo(country).ThreeLetterISORegionName
                : "";
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
