namespace Lexorin.Game.Account;

/// <summary>Knows whether a newer version is out, and which update notes the player has yet to see.</summary>
public sealed class NewVersionMgr : PureSingleton<NewVersionMgr>
{
    /// <summary>The notes that <see cref="HasNewVersionContent"/> last found.</summary>
    public List<UpdateNote> UpdateNotes { get; } = [];

    /// <summary>The version whose notes the player last saw.</summary>
    public Version LastVersion => Parse(Archives.User.LastVersion);

    public Version GetCurrentVersion() => LastVersion;

    public void SetCurrentVersion(string version) => Archives.User.RecordLastVersion(version);

    public bool IsUpdateNewVersion() => Parse(BuildSettings.AppVersion) > LastVersion;

    public bool HasNewVersionContent()
    {
        UpdateNotes.Clear();
        UpdateNotes.AddRange(
            GameplayManager.Instance.Config.UpdateNotes.Where(note => Parse(note.Target_version) > LastVersion));
        return UpdateNotes.Count > 0;
    }

    /// <summary>Whether the server announces a newer version and the player hasn't been told today.</summary>
    public bool IsUpdatePromptDue() =>
        Parse(AccountManager.Instance.GameSettingsInfo.GameSetting.latestVersion) > Parse(BuildSettings.AppVersion)
        && !Utils.IsSameDay(Archives.User.LastNewVersionShowTimeStamp, ServerTimerMgr.Instance.CurServerTime);

    private static Version Parse(string text) => Version.TryParse(text, out var version) ? version : new Version();
}
