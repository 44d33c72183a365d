/*
 * Keeps a list of owned names and one last choice for each of the three kinds of theme. Unlocking
 * and choosing are independent: an unlock doesn't select the theme, and recording a choice doesn't
 * check that it is owned. A last choice is null until one is recorded.
 */
namespace Lexorin.Game.Account;

/// <summary>The card fronts, card backs and tables that the player owns and has chosen.</summary>
public sealed class ThemeArchiveHandler : ArchiveHandler<ThemeArchive>
{
    public override string ArchiveName => "theme";

    public string? LastSelectedFrontTheme => Data.LastSelectedFrontTheme;
    public string? LastSelectedBackTheme => Data.LastSelectedBackTheme;
    public string? LastSelectedTableTheme => Data.LastSelectedTableTheme;

    public void RecordLastSelectedFrontTheme(string index) => Save(themes => themes.LastSelectedFrontTheme = index);

    public void RecordLastSelectedBackTheme(string index) => Save(themes => themes.LastSelectedBackTheme = index);

    public void RecordLastSelectedTableTheme(string index) => Save(themes => themes.LastSelectedTableTheme = index);

    public bool IsFrontUnlock(string name) => Data.UnlockFrontThemes.Contains(name);

    public bool IsBackUnlock(string name) => Data.UnlockBackThemes.Contains(name);

    public bool IsTableUnlock(string name) => Data.UnlockTableThemes.Contains(name);

    public void UnlockFront(string name) => Unlock(Data.UnlockFrontThemes, name);

    public void UnlockBack(string name) => Unlock(Data.UnlockBackThemes, name);

    public void UnlockTable(string name) => Unlock(Data.UnlockTableThemes, name);

    private void Unlock(List<string> owned, string name)
    {
        // Keeps each name in the list once and skips the save when nothing changes. The lambda
        // ignores its argument because owned is already the list inside Data.
        if (!owned.Contains(name))
            Save(_ => owned.Add(name));
    }
}
