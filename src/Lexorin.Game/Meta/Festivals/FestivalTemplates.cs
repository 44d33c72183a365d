/*
 * Registers the builders under the names by which festival pieces are loaded, so a theme can refer
 * to them by text alone.
 */
namespace Lexorin.Game.Meta;

/// <summary>The decorations and entries that the festivals' themes name.</summary>
public static class FestivalTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        registry.Add(ResName.StartFestivalPage, StartFestivalPage.Build);
        // Each name yields four keys, such as p_festival_winter_card. The loop variable is new in
        // each pass, so every stored lambda keeps its own theme.
        foreach (var theme in new[] { "winter", "spring", "harvest" })
        {
            registry.Add($"p_festival_{theme}_entry", () => FestivalEntryUI.Build(theme));
            registry.Add($"p_festival_{theme}_card", () => Art.Picture($"t_festival_{theme}_card", 190, 110));
            registry.Add($"p_festival_{theme}_emblem", () => Art.Picture($"t_festival_{theme}_emblem", 72, 72));
            registry.Add($"p_festival_{theme}_garland", () => Garland($"t_festival_{theme}_garland"));
        }
    }

    /// <summary>Five lengths, to reach the edges of the widest window.</summary>
    private static StackLayout Garland(string sprite) =>
        Stack.Row(0, Enumerable.Range(0, 5).Select(_ => Art.Picture(sprite).Set(length => length.Bleeds = true)))
            .Pin(Anchor.Top);
}
