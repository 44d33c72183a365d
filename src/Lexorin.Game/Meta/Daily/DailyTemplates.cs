/*
 * Ties each page and effect of the daily challenge to the name by which other code opens or
 * instantiates it. Builders are passed uncalled, so registering builds nothing.
 */
namespace Lexorin.Game.Meta;

/// <summary>The pages and effects of the daily challenge.</summary>
public static class DailyTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.DailyCalendarPage, DailyCalendarPage.Build);
        registry.Add(ResName.DailyEntryPage, DailyEntryPage.Build);
        registry.Add(ResName.DailyFirstPage, DailyFirstPage.Build);
        registry.Add(ResName.DailyMedalPage, DailyMedalPage.Build);
        registry.Add(ResName.DailyNewGamePage, DailyNewGamePage.Build);
        registry.Add(nameof(DailyPausePage), DailyPausePage.Build);
        registry.Add(ResName.DailyStreakPage, DailyStreakPage.Build);
        registry.Add(ResName.DailyTutorialPage, DailyTutorialPage.Build);
        registry.Add(ResName.DailyWarningPage, DailyWarningPage.Build);
        // Effects carry their own template name, the same constant that the calendar passes to
        // AssetLoader when it launches stars.
        registry.Add(DailyCalendarEffStar.cTemplate, DailyCalendarEffStar.Build);
        registry.Add(DailyCalendarGold.cTemplate, DailyCalendarGold.Build);
    }
}
