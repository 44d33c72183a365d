using System.Globalization;

namespace Lexorin.Tools.Content;

/// <summary>A card's or a name's text as the checks compare it: in the small letters of its language, without the marks
/// that only tell where a long word may break.</summary>
/// <param name="Joints">Each word, in the pieces between its soft hyphens.</param>
internal sealed record CardReading(string Text, string[] Words, string[][] Joints)
{
    private const char cSoftHyphen = '\u00AD';

    public static CardReading Of(string text, CultureInfo culture)
    {
        var lower = culture.TextInfo.ToLower(text.Replace("\u200B", "").Trim());
        var spaced = string.Concat(lower.Select(c => IsLetter(c) || c == cSoftHyphen ? c : ' '));
        var joints = spaced.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(cSoftHyphen, StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        var words = joints.Select(pieces => string.Concat(pieces));
        return new CardReading(lower.Replace(cSoftHyphen.ToString(), ""), [.. words], joints);
    }

    private static bool IsLetter(char c) => char.IsLetterOrDigit(c) || CharUnicodeInfo.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
