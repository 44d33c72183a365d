/*
 * Maps the names under which the level framework's panels, pages and magic effects are created to
 * their builders, so Register must run before the first is requested.
 */
namespace Lexorin.Game.Level;

/// <summary>The templates of the level framework's panels and pages.</summary>
public static class LevelTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add("GamePanel", GameplayPanelUI.Build);
        registry.Add(ResName.SettlementPage, SettlementPage.Build);
        registry.Add(ResName.WordGameMagicPage, WordGameMagicPage.Build);
        registry.Add(CommonMagicUI.cTemplate, CommonMagicUI.Build);
        registry.Add(CommonMagicUI.cImpactEffect, CommonMagicUI.BuildImpact);
    }
}
