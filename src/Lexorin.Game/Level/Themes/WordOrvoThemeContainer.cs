/*
 * Adds to the stored choice a second memory in the Theme archive, reached through the two
 * delegates, so that one class serves three kinds. OnSetTheme writes it and ResetTheme reads it.
 */
namespace Lexorin.Game.Level;

/// <summary>Fronts, backs or tables. The Theme archive remembers the last choice that was not a festival's.</summary>
public sealed class WordOrvoThemeContainer<T>(
    string tag,
    string prefix,
    string defaultIndex,
    EventID eventID,
    Func<ThemeArchiveHandler, string?> lastChoice,
    Action<ThemeArchiveHandler, string> recordChoice)
    : ThemeContainer<T>(tag, prefix, defaultIndex, eventID) where T : WordOrvoThemeConfiguration
{
    /// <summary>
    /// Jigsaw and daily levels need themes named "event" and "challenge" in the configuration, or
    /// the lookup throws.
    /// </summary>
    public override T Config => Configs[CurLevelMode switch
    {
        LevelMode.Jigsaw => "event",
        LevelMode.Daily => "challenge",
        _ => CurSelected,
    }];

    public override void ResetTheme() =>
        SetTheme(lastChoice(Archives.Theme) is { } last && Configs.ContainsKey(last) ? last : mDefaultIndex);

    protected override void OnSetTheme()
    {
        // Choosing back "3" records "3"; a festival's theme then leaves that record alone, and
        // ResetTheme returns to "3".
        if (CurSelected != FestivalMgr.Instance.GetCurFestivalThemeIndex())
            recordChoice(Archives.Theme, CurSelected);
    }
}
