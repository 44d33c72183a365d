/*
 * Builds a group of buttons, one for the system's language and one for each code in
 * Languages.Codes. A tap stores the code in LocalizeManager, and the group reads the same property
 * back to mark the selected button.
 */
namespace Lexorin.Game.UI;

/// <summary>The buttons of both language pages, each named after its code. A choice applies at once.</summary>
public static class LanguageChoice
{
    private const int cColumns = 2;

    private static readonly Shape sResting = new() { Radius = Shape.cRound, Fill = Palette.PaperShade };

    public static ButtonGroup Build()
    {
        List<Button> buttons =
        [
            Choice(Languages.cSystem, Text.Body("ui_language_system")),
            .. Languages.Codes.Select(code => Choice(code, Text.Body().Saying(OwnName(code)))),
        ];
        // An odd number of buttons leaves a shorter last row: 5 buttons give rows of 2, 2 and 1.
        var rows = buttons.Chunk(cColumns).Select(row => Stack.Row(Space.S, row));
        var group = Stack.Column(Space.S, rows).Named("Languages").Becomes(Segments.Group(buttons));
        group.RegisterFunc(() => LocalizeManager.Instance.SelectedLanguage);
        group.Refresh();
        return group;
    }

    private static Button Choice(string code, Label caption) =>
        Segments.Choice(code, caption, sResting).Flexible().OnClick(() =>
        {
            // The code is stored first, because RefreshLanguage takes no argument.
            LocalizeManager.Instance.SelectedLanguage = code;
            LocalizeManager.Instance.RefreshLanguage();
        });

    /// <summary>
    /// A code without an arm here is captioned "English", so a new language needs its own line.
    /// </summary>
    private static string OwnName(string code) => code switch
    {
        "de" => "Deutsch",
        "fr" => "Français",
        "es" => "Español",
        "it" => "Italiano",
        "pt" => "Português",
        "nl" => "Nederlands",
        "tr" => "Türkçe",
        "ru" => "Русский",
        "ja" => "日本語",
        "ko" => "한국어",
        "zh" => "简体中文",
        "zh-hant" => "繁體中文",
        _ => "English",
    };
}
