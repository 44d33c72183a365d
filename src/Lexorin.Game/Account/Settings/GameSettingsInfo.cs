using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The values that the server tunes without a release. What it leaves out is zero or empty.</summary>
[MessagePackObject]
public sealed class GameSettingsInfo
{
    [Key(0)] public InnerGameSetting GameSetting { get; set; } = new();
    [Key(1)] public AdSetting AdSetting { get; set; } = new();
    [Key(2)] public WordOrvoSetting WordOrvoSetting { get; set; } = new();
    [Key(3)] public HomeSetting HomeSetting { get; set; } = new();
    [Key(4)] public TaskSetting TaskSetting { get; set; } = new();
    [Key(5)] public ShopSetting ShopSetting { get; set; } = new();
}
