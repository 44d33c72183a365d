/*
 * Holds the data of one look for the whole game, grouped by the screen that draws it.
 * GlobalThemeContainer loads a list of these, finds them by the inherited Index and hands out the
 * one to show. The properties can be set only during initialisation, so a change of look means
 * another instance and not an edit of this one.
 */
namespace Lexorin.Game.Level;

/// <summary>The look of the whole game, default or festive. Texts name pictures, templates or keys.</summary>
public sealed class GlobalThemeConfiguration : ThemeConfiguration
{
    /// <summary>
    /// The initialisers give a section that nothing sets an instance of its own, so readers can go
    /// through it without a null check.
    /// </summary>
    public GlobalHomeThemeConfiguration Home { get; init; } = new();
    public GlobalSettingThemeConfiguration Setting { get; init; } = new();
    /// <summary>
    /// Daily and jigsaw levels get this section from the default look, whatever the player has
    /// chosen, because GlobalThemeContainer.Config switches the whole look there.
    /// </summary>
    public GlobalGamePanelThemeConfiguration GamePanel { get; init; } = new();
    /// <summary>
    /// Exists in the default look as well, so its presence doesn't tell a festival;
    /// ThemeController.IsFestivalTheme compares the chosen name instead.
    /// </summary>
    public FestivalThemeConfiguration Festival { get; init; } = new();
}

/// <summary>The home screen's share of a look.</summary>
public sealed class GlobalHomeThemeConfiguration
{
    public string LogoIcon { get; init; } = "";
    public string HomeBg { get; init; } = "";
    public string CardDecoration { get; init; } = "";
    public string GameBtnBg { get; init; } = "";
    /// <summary>
    /// Colours have no initialiser, unlike the texts: one that nothing sets keeps the type's
    /// default value.
    /// </summary>
    public Color GameBtnMainTxtColor { get; init; }
    public Color GameBtnSubTxtColor { get; init; }
    public string NewGameBtnBg { get; init; } = "";
    public Color NewGameBtnTxtColor { get; init; }
}

/// <summary>The settings and themes pages' share of a look.</summary>
public sealed class GlobalSettingThemeConfiguration
{
    public string SettingBaseThemeButtonBg { get; init; } = "";
    public Color SettingBaseThemeButtonColor { get; init; }
    public string FestivalThemeEmptyIcon { get; init; } = "";
    public string FestivalThemeEmptyDesKey { get; init; } = "";
}

/// <summary>The in-level panel's share of a look.</summary>
public sealed class GlobalGamePanelThemeConfiguration
{
    public string GlobalOutsideDecoration { get; init; } = "";
    public Color LevelInfoMainTextColor { get; init; }
    public Color LevelInfoSubTextColor { get; init; }
    public string LevelInfoProgressBg { get; init; } = "";
    public Color LevelInfoProgressBgColor { get; init; }
    public string LevelInfoProgressDecoration { get; init; } = "";
    public Color LevelInfoProgressBarBgColor { get; init; }
    public string LevelInfoProgressBar { get; init; } = "";
    public Color TableBarGameBtnColor { get; init; }
    public string FestivalEntryTemplate { get; init; } = "";
    public string CategoryCardCollectEffect { get; init; } = "";
}

/// <summary>The page that opens a festival.</summary>
public sealed class FestivalThemeConfiguration
{
    public string StartFestivalBg { get; init; } = "";
    public string StartFestivalTitleKey { get; init; } = "";
    public string StartFestivalDesKey { get; init; } = "";
    public Color StartFestivalTitleColor { get; init; }
    public Color StartFestivalTimeClockColor { get; init; }
}
