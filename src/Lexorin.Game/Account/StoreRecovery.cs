namespace Lexorin.Game.Account;

/// <summary>
/// What became of saved data that could not be read at start: where the old data was kept, and which archives came
/// back from the server's copies. The player is told once, when the game has started.
/// </summary>
public sealed class StoreRecovery : PureSingleton<StoreRecovery>
{
    private readonly List<string> mSetAside = [];
    private readonly List<string> mRestored = [];
    private bool mIsTold;

    /// <summary>Whether the whole store, or some archive in it, could not be read and was set aside.</summary>
    public bool HasLoss => Store.SetAsidePath != null || mSetAside.Count > 0;

    /// <summary>The file that was set aside, or else the store that keeps damaged archives beside new ones.</summary>
    public string? OldDataPath => Store.SetAsidePath ?? (mSetAside.Count > 0 ? Store.FilePath : null);

    /// <summary>The archives that came back from the server's copies after they were lost.</summary>
    public IReadOnlyList<string> Restored => mRestored;

    private static Preferences Store => Runtime.Current.Preferences;

    public void NoteSetAside(string archiveName) => mSetAside.Add(archiveName);

    /// <summary>Called when a server copy replaces an archive at login.</summary>
    public void NoteRestored(string archiveName)
    {
        if (Store.SetAsidePath != null || mSetAside.Contains(archiveName))
            mRestored.Add(archiveName);
    }

    /// <summary>Opens the notice, the first time there is something to tell.</summary>
    public void TryTell()
    {
        if (!HasLoss || mIsTold)
            return;

        mIsTold = true;
        PageControl.Instance.Open(ResName.StoreRecoveredPage, PageDirection.Bottom);
    }
}
