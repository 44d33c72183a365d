/*
 * Passes one registry to the board templates and then to each mode's own Register, so a new mode's
 * templates need a call here.
 */
using Lexorin.Game.Modes.Category;
using Lexorin.Game.Modes.Orvo;
using Lexorin.Game.Modes.Spider;

namespace Lexorin.Game.Modes;

/// <summary>The templates of the modes' boards, cards and tutorials.</summary>
public static class ModeTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        BoardTemplates.Register(registry);
        WordOrvoTemplates.Register(registry);
        WordSpiderTemplates.Register(registry);
        WordCategoryTemplates.Register(registry);
    }
}
