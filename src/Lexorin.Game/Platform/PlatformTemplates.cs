/*
 * Ties resource names to the static Build methods of the platform's pages. Register hands over the
 * methods themselves, so no page is built here.
 */
namespace Lexorin.Game.Platform;

/// <summary>The templates of the platform's pages.</summary>
public static class PlatformTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.RatingPage, RatingPage.Build);
        registry.Add(ResName.ATTPage, ATTPage.Build);
        // The key and the class differ in name: YRA8Page is what opens YRWebPage.
        registry.Add(ResName.YRA8Page, YRWebPage.Build);
        registry.Add(ResName.WordAssistantEnterPage, WordAssistantEnterPage.Build);
        registry.Add(ResName.WordAssistantWebPage, WordAssistantWebPage.Build);
        registry.Add(ResName.WordAssistantFeedbackPage, WordAssistantFeedbackPage.Build);
        registry.Add(ResName.WordAssistantTutorialPage, WordAssistantTutorailPage.Build);
    }
}
