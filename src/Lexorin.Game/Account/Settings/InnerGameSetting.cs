using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>Settings of the application as a whole.</summary>
[MessagePackObject]
public sealed class InnerGameSetting
{
    [Key(0)] public long bundleIDValue { get; set; }

    /// <summary>The newest published version.</summary>
    [Key(1)] public string latestVersion { get; set; } = "";

    [Key(2)] public string gameSubType { get; set; } = "";
    [Key(3)] public bool showMoreGameIcon { get; set; }
    [Key(4)] public int gameNetWork { get; set; }
    [Key(5)] public EcpmThreshold ecpmThreshold { get; set; } = new();
    [Key(6)] public int[] levelAchievedReport { get; set; } = [];

    /// <summary>The win counts at which the player is asked for a rating.</summary>
    [Key(7)] public int[] ratingShowWhenWinCount { get; set; } = [];

    /// <summary>The win counts at which the player is asked for tracking consent.</summary>
    [Key(8)] public int[] ADTrackShowWinTimes { get; set; } = [];

    /// <summary>Which interstitials, counted from 1, follow an offer to remove ads.</summary>
    [Key(9)] public int[] ShowRemoveAdsBeforeInterCount { get; set; } = [];

    /// <summary>The name of the game in its store.</summary>
    [Key(10)] public string appBundleID { get; set; } = "";
}

/// <summary>Ad revenue thresholds by country, which the game only carries.</summary>
[MessagePackObject]
public sealed class EcpmThreshold
{
    [Key(0)] public int US { get; set; }
    [Key(1)] public int JP { get; set; }
    [Key(2)] public int GB { get; set; }
    [Key(3)] public int CA { get; set; }
    [Key(4)] public int CH { get; set; }
    [Key(5)] public int AU { get; set; }
    [Key(6)] public int DE { get; set; }
}
