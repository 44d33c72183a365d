namespace Lexorin.Game.Meta;

/// <summary>The templates of the home screen and the meta game's pages.</summary>
public static class MetaTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add("HomePanel", HomePanelUI.Build);
        registry.Add(ResName.NewGamePage, NewGamePage.Build);
        DailyTemplates.Register(registry);
        FestivalTemplates.Register(registry);
        JigsawTemplates.Register(registry);
        registry.Add(ResName.MissionMedalPage, MissionMedalPage.Build);
    }
}
