/*
 * Opens the settings hub on a quiet home screen, pictures it, and reaches the other pages by two
 * routes. Visit taps a button on the hub and returns by the page's back button, so it needs the
 * hub in front when it starts. Show closes every page and opens the wanted one directly with its
 * arguments. The visits therefore come first, as the first Show closes the hub.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>The settings hub with all that lies behind it, and the small shared pages.</summary>
internal static class SettingsTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = ThemesTour.AtQuietHome(tour.Options);
        game.OpenPage(ResName.SettingBasePage);
        game.Advance(1);
        tour.Shot(game, ResName.SettingBasePage);
        Visit(tour, game, "Btn_Setting", ResName.SettingPage);
        Visit(tour, game, "Btn_Language", ResName.LanguageSelectPage);
        Visit(tour, game, "Btn_About", ResName.AboutGamePage);
        Visit(tour, game, "Btn_TextSize", ResName.TextSizePage);
        game.Tap("Btn_TextSize");
        game.Tap("extralarge");
        tour.Shot(game, "TextSizePage-extralarge");

        // The notes go in before WhatsNewPage opens, so that the page finds them there.
        NewVersionMgr.Instance.UpdateNotes.AddRange(
        [
            new() { Title = "ui_setting_word_assistant", Content = "ui_setting_word_assistant_note", Image = "trophy" },
            new() { Title = "ui_setting_match_hint", Content = "ui_setting_match_hint_note", Image = "star_gold" },
        ]);
        Show(tour, game, ResName.WhatsNewPage);
        Show(tour, game, ResName.SetNamePage, SetNamePage.From.Manual);
        Show(tour, game, ResName.ResetArchivePage, true);
        Show(tour, game, ResName.PreLanguageSelectPage);
        Show(tour, game, ResName.MottoPage, 2027, 5, 12);
        Show(tour, game, nameof(TutorialFinishPage));
    }

    private static void Visit(TourLeg tour, TestGame game, string button, string page)
    {
        game.Tap(button);
        game.WaitForPage(page);
        tour.Shot(game, page);
        // The page name in front asks for the back button of this page, and settling lets the page
        // leave before the next tap on the hub.
        game.Tap($"{page}/Btn_Back");
        game.Settle();
    }

    private static void Show(TourLeg tour, TestGame game, string page, params object?[] args)
    {
        game.CloseAllPages();
        game.OpenPage(page, args);
        tour.Shot(game, page);
    }
}
