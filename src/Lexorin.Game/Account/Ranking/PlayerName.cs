using System.Buffers.Text;
using System.Globalization;

namespace Lexorin.Game.Account;

/// <summary>Players' names, which are stored and sent in Base64, and may hold anything.</summary>
public static class PlayerName
{
    private const string cUnreadable = "--";
    private const int cMaxShownLength = 20;
    private const float cSmallestFont = 18;

    /// <summary>The name as text; null when it is missing or not Base64.</summary>
    public static string? Decode(string? name) =>
        name is not null && Base64.IsValid(name) ? Utils.Base64ToString(name) : null;

    /// <summary>The name on one line of a length that fits a row.</summary>
    public static string ToShown(string? name)
    {
        var text = new StringInfo(Decode(name)?.ReplaceLineEndings(" ") ?? cUnreadable);
        return text.LengthInTextElements > cMaxShownLength
            ? text.SubstringByTextElements(0, cMaxShownLength - 1) + "…"
            : text.String;
    }

    /// <summary>Makes a label fit for a stranger's name.</summary>
    public static Label Label(Label label) =>
        label.Named("TxtName").OneLine().Set(self => (self.HasTags, self.MinFontSize) = (false, cSmallestFont));

    public static void AskForNew() =>
        PageControl.Instance.Open(ResName.SetNamePage, PageDirection.Top, SetNamePage.From.Manual);
}
