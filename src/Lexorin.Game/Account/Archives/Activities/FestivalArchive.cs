using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The festival that is running for the player.</summary>
[MessagePackObject(true)]
public sealed class FestivalArchive : ArchiveDataBase
{
    public string? CurFestival { get; set; }
    public bool IsUseFestivalTheme { get; set; }
    public long LastClickFestivalEntryTimeStamp { get; set; }
}
