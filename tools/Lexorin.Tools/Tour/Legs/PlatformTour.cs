/*
 * Shows the pages and device messages around a level, all in one running game. Visit opens a page
 * with its arguments and photographs it, and pages that need a tap first are handled outside it.
 * The last part moves the clock to a notification and then calls the rating, support and sharing
 * actions for the device's answer to each.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Tour;

/// <summary>
/// Where the game meets the device: rating, consent, web pages, the word assistant and notifications.
/// </summary>
internal static class PlatformTour
{
    public static void Walk(TourLeg tour)
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 2, tour.Options);
        var settings = BuildSettings.Current;
        Visit(ResName.RatingPage);
        Visit(ResName.ATTPage);
        Visit(ResName.YRA8Page, "", UIUtils.Lang("ui_privacy_policy"), settings.PrivacyPolicyUrl);
        Visit(ResName.YRA8Page, "-terms", UIUtils.Lang("ui_terms_of_use"), settings.TermsOfUseUrl);
        Visit(ResName.YRA8Page, "-games", UIUtils.Lang("ui_more_games"), "");
        Visit(ResName.WordAssistantTutorialPage, "", AssistantTutorialType.On);
        Visit(ResName.WordAssistantTutorialPage, "-off", AssistantTutorialType.Off);
        Visit(ResName.WordAssistantEnterPage, "-picture", true, "apple#pic");
        Visit(ResName.WordAssistantEnterPage, "", false, "violin");

        // Works on the page that the last Visit left open for violin, so no other page may come
        // between.
        game.Tap("SearchBtn");
        tour.Shot(game, ResName.WordAssistantWebPage);
        Visit(ResName.WordAssistantFeedbackPage, "-picture", true, "apple#pic");
        game.CloseAllPages();
        // Opened without Visit, which would take the picture before a reason is chosen.
        game.OpenPage(ResName.WordAssistantFeedbackPage, false, "violin");
        game.Tap("Reason2");
        tour.Shot(game, ResName.WordAssistantFeedbackPage);
        game.CloseAllPages();

        // Advances by exactly the time left until the earliest notification: one due in 40 minutes
        // moves the clock by 40 minutes. Min needs at least one pending entry.
        game.Host.Clock.Advance(game.Device.Notifications.Pending.Min(each => each.Due) - game.Host.Clock.UtcNow);
        game.Advance(1.5);
        tour.ShotNow(game, "Device-Notification");
        Interface.RateApp();
        game.Advance(0.5);
        tour.ShotNow(game, "Device-NoStorePage");
        SupportMail.Contact();
        game.Advance(0.5);
        tour.ShotNow(game, "Device-NoSupportAddress");
        game.OpenPage(ResName.SettingBasePage);
        game.Advance(1.5);
        Interface.ShareAction();
        game.Advance(0.5);
        tour.ShotNow(game, "Device-Shared");

        // The state only goes into the picture's name, which keeps several visits to one page
        // apart.
        void Visit(string page, string state = "", params object?[] args)
        {
            game.CloseAllPages();
            game.OpenPage(page, args);
            game.Advance(1.5);
            tour.Shot(game, page + state);
        }
    }
}
