/*
 * Picks the look to show: daily and jigsaw levels get the default one, but CurSelected stays as it
 * was, so the player's choice returns with other modes.
 */
namespace Lexorin.Game.Level;

/// <summary>The look of the whole game.</summary>
public sealed class GlobalThemeContainer()
    : ThemeContainer<GlobalThemeConfiguration>("全局", "Global", cDefault, EventID.GlobalThemeChanged)
{
    public const string cDefault = "default";

    /// <summary>
    /// The indexer throws on a missing name, so the loaded configuration must contain "default".
    /// </summary>
    public override GlobalThemeConfiguration Config =>
        Configs[CurLevelMode is LevelMode.Daily or LevelMode.Jigsaw ? cDefault : CurSelected];

    public override void ResetTheme() => SetTheme(cDefault);
}
