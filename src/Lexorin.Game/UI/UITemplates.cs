/*
 * Pairs resource names with the functions that build their node trees. Register hands over the
 * builders and calls none of them, so a tree is made when the registry's user asks for it. The
 * names come from ResName, from a page's type name, from constants of the classes that use the
 * templates, or from plain strings.
 */
namespace Lexorin.Game.UI;

/// <summary>The templates of the shared pages, tutorials and effects.</summary>
public static class UITemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.CommonLoading, CommonLoading.Build);
        registry.Add(ResName.ToastPage, ToastPage.Build);
        registry.Add(ResName.MottoPage, MottoPage.Build);
        registry.Add(ResName.SettingBasePage, SettingBasePage.Build);
        registry.Add(ResName.SettingPage, SettingPage.Build);
        registry.Add(ResName.TextSizePage, TextSizePage.Build);
        registry.Add(ResName.SetNamePage, SetNamePage.Build);
        registry.Add(ResName.AboutGamePage, AboutGamePage.Build);
        registry.Add(ResName.ResetArchivePage, ResetArchivePage.Build);
        registry.Add(ResName.LanguageSelectPage, LanguageSelectPage.Build);
        registry.Add(ResName.PreLanguageSelectPage, PreLanguageSelectPage.Build);
        registry.Add(ResName.WhatsNewPage, WhatsNewPage.Build);
        registry.Add(ResName.ThemesPage, ThemesPage.Build);
        registry.Add(ResName.RewardPage, RewardPage.Build);
        registry.Add(nameof(TutorialFinishPage), TutorialFinishPage.Build);

        // These keys are constants of the components themselves, so both sides change together.
        registry.Add(CustomImageTutorialComponent.cTutorialPrefab, TutorialArt.Picture);
        registry.Add(CustomTxtPanelTutorialComponent.cPanel, TutorialArt.TextPanel);

        registry.Add(ThemeShelf.cLightEffect, ThemeButton.BuildLight);
        registry.Add(RewardPage.cLandingEffect, () => Effects.Burst());
        // The lambdas put off reading the colour until a glow is built. The three differ in colour
        // alone.
        registry.Add("ef_reward_glow1", () => RewardArt.Glow(Palette.AmberLight));
        registry.Add("ef_reward_glow2", () => RewardArt.Glow(Palette.OnTable));
        registry.Add("ef_reward_glow3", () => RewardArt.Glow(Palette.Amber));
    }
}
