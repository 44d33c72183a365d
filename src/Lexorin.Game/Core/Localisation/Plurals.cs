using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Lexorin.Game.Core;

/// <summary>
/// Texts that read right for every count. A format item such as <c>{0|one:# win|other:# wins}</c> takes the form of
/// the count's plural category in the text's language; <c>#</c> stands for the count, written with the language's
/// digit grouping. <c>other</c> is the form of every category that a text leaves out.
/// </summary>
public static partial class Plurals
{
    public const string cOne = "one";
    public const string cFew = "few";
    public const string cMany = "many";
    public const string cOther = "other";

    private const char cFormSeparator = '|';
    private const char cCategorySeparator = ':';
    private const char cCount = '#';

    /// <summary>A plural item: its index, then its forms. The forms hold no braces.</summary>
    [GeneratedRegex(@"\{(\d+)\|([^{}]*)\}")]
    public static partial Regex PluralItem { get; }

    /// <summary>The categories that a language tells apart among whole numbers, and <c>other</c>.</summary>
    public static IReadOnlyList<string> CategoriesOf(string language) => language switch
    {
        "ru" => [cOne, cFew, cMany, cOther],
        "ja" or "ko" or "zh" or "zh-hant" => [cOther],
        _ => [cOne, cOther],
    };

    /// <summary>The category of a whole number in a language.</summary>
    public static string CategoryOf(string language, BigInteger count)
    {
        var n = BigInteger.Abs(count);
        switch (language)
        {
            case "ru":
                var (last, lastTwo) = ((int)(n % 10), (int)(n % 100));
                if (last == 1 && lastTwo != 11)
                    return cOne;
                return last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? cFew : cMany;
            case "fr" or "pt":
                return n <= 1 ? cOne : cOther;
            case "ja" or "ko" or "zh" or "zh-hant":
                return cOther;
            default:
                return n == 1 ? cOne : cOther;
        }
    }

    /// <summary>The forms of a plural item, by category; null when one has no category.</summary>
    public static IReadOnlyList<(string Category, string Text)>? ParseForms(string forms)
    {
        var parsed = new List<(string, string)>();
        foreach (var form in forms.Split(cFormSeparator))
        {
            var colon = form.IndexOf(cCategorySeparator);
            if (colon <= 0)
                return null;
            parsed.Add((form[..colon].Trim(), form[(colon + 1)..]));
        }

        return parsed;
    }

    /// <summary>
    /// What is wrong with the plural items of a text in a language, if anything: a form without a category, a
    /// category that the language doesn't have, or no <c>other</c>.
    /// </summary>
    public static string? FindProblem(string text, string language)
    {
        foreach (Match item in PluralItem.Matches(text))
        {
            if (ParseForms(item.Groups[2].Value) is not { } forms)
                return $"has a plural form without a category in {item.Value}";
            var known = CategoriesOf(language);
            if (forms.FirstOrDefault(form => !known.Contains(form.Category)) is { Category: { } unknown })
                return $"has the plural category '{unknown}', which is not one of {string.Join(", ", known)}";
            if (forms.All(form => form.Category != cOther))
                return $"has no '{cOther}' form in {item.Value}";
        }

        return null;
    }

    /// <summary>Fills in the plural items of a text; its other items are left for the usual formatting.</summary>
    /// <exception cref="FormatException">An item names no argument, or a form has no category.</exception>
    public static string Choose(string text, string language, CultureInfo culture, IReadOnlyList<object?> args)
    {
        if (!text.Contains(cFormSeparator))
            return text;
        return PluralItem.Replace(text, item =>
        {
            var index = int.Parse(item.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
            if (index >= args.Count)
                throw new FormatException($"The text has no argument {index}.");
            var forms = ParseForms(item.Groups[2].Value) ?? throw new FormatException("A form has no category.");
            var (count, written) = CountOf(args[index], culture);
            var category = count is { } whole ? CategoryOf(language, whole) : cOther;
            var form = forms.FirstOrDefault(each => each.Category == category).Text
                ?? forms.FirstOrDefault(each => each.Category == cOther).Text
                ?? "";
            return form.Replace(cCount.ToString(), written, StringComparison.Ordinal);
        });
    }

    /// <summary>A whole number as the game writes counts.</summary>
    public static string Written(BigInteger count, CultureInfo culture) => count.ToString("N0", culture);

    /// <summary>The whole number in an argument, if it is one, and how it is written.</summary>
    private static (BigInteger? Count, string Written) CountOf(object? arg, CultureInfo culture)
    {
        switch (arg)
        {
            case sbyte or byte or short or ushort or int or uint or long or ulong:
                var whole = new BigInteger(Convert.ToDecimal(arg, CultureInfo.InvariantCulture));
                return (whole, Written(whole, culture));
            case BigInteger big:
                return (big, Written(big, culture));
            case double or float or decimal:
                var number = Convert.ToDecimal(arg, CultureInfo.InvariantCulture);
                return number == decimal.Truncate(number)
                    ? (new BigInteger(number), Written(new BigInteger(number), culture))
                    : (null, number.ToString("#,0.##########", culture));
            case ShownCount shown:
                return (shown.Count, shown.Written);
            case string text when BigInteger.TryParse(text, NumberStyles.Integer | NumberStyles.AllowThousands,
                culture, out var parsed):
                return (parsed, text);
            default:
                return (null, Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "");
        }
    }
}

/// <summary>A count that a text shows written otherwise, such as coloured; its plural form follows the count.</summary>
public sealed record ShownCount(long Count, string Written)
{
    public override string ToString() => Written;
}
