/*
 * Keeps the festival's name, the theme choice and the last click on its entry in one record.
 * Starting and ending both go through SwitchTo, and each change is saved for a later write and
 * upload.
 */
namespace Lexorin.Game.Account;

/// <summary>The running festival, and what the player has done about it.</summary>
public sealed class FestivalArchiveHandler : ArchiveHandler<FestivalArchive>
{
    public override string ArchiveName => "festival";

    public string? CurFestival => Data.CurFestival;
    public bool HasFestival => !string.IsNullOrEmpty(Data.CurFestival);
    public bool IsUseFestivalTheme => Data.IsUseFestivalTheme;
    public long LastClickFestivalEntryTimeStamp => Data.LastClickFestivalEntryTimeStamp;

    public void StartFestival(string festivalName) => SwitchTo(festivalName);

    public void EndFestival() => SwitchTo(null);

    public void RecordUseFestivalTheme() => Save(festival => festival.IsUseFestivalTheme = true);

    public void RecordLastClickFestivalEntryStamp() =>
        Save(festival => festival.LastClickFestivalEntryTimeStamp = ServerTimerMgr.Instance.CurServerTime);

    /// <summary>
    /// The theme choice and the click time belong to one festival, so they are cleared with it;
    /// starting the same festival again clears them too.
    /// </summary>
    private void SwitchTo(string? festivalName)
    {
        Data.CurFestival = festivalName;
        Data.IsUseFestivalTheme = false;
        Data.LastClickFestivalEntryTimeStamp = 0;
        Save();
    }
}
