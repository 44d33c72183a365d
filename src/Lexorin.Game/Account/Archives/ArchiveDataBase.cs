namespace Lexorin.Game.Account;

/// <summary>An archive's record. Its version grows with each upload, and decides between device and server.</summary>
public abstract class ArchiveDataBase
{
    public uint Version { get; set; }

    public void AddVer() => Version = unchecked(Version + 1);
}
