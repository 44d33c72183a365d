using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The player's purchases.</summary>
[MessagePackObject(true)]
public sealed class ChargeArchive : ArchiveDataBase
{
    public float LumpSum { get; set; }
    public long LastChargeTime { get; set; }
    public int ChargeCnt { get; set; }
    public AdsRemoverArchive AdsRemover { get; set; } = new();
}

/// <summary>Whether the player owns the ads remover.</summary>
[MessagePackObject(true)]
public sealed class AdsRemoverArchive
{
    public bool IsActive { get; set; }
}
