namespace Lexorin.Game.Level;

/// <summary>
/// The sizes of the words on cards that the player chose, and the standard ones: a larger choice may draw a word no
/// smaller than the standard draws it.
/// </summary>
public sealed record CardTextSize(TextSizeThemeConfiguration Chosen, TextSizeThemeConfiguration Standard)
{
    public bool IsStandard => Chosen == Standard;
}
