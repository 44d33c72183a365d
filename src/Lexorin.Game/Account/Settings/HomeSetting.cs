using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>What the home screen has on.</summary>
[MessagePackObject]
public sealed class HomeSetting
{
    [Key(0)] public FestivalConfig[] FestivalCfgs { get; set; } = [];
}

/// <summary>A festival and its theme. Times are local, as "yyyy/MM/dd HH:mm:ss".</summary>
[MessagePackObject]
public sealed class FestivalConfig
{
    [Key(0)] public string Name { get; set; } = "";
    [Key(1)] public string ThemeIndex { get; set; } = "";
    [Key(2)] public string StartTime { get; set; } = "";
    [Key(3)] public string EndTime { get; set; } = "";
    [Key(4)] public int UnlockLevel { get; set; }
}
