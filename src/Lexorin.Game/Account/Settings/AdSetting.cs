using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The pacing of ads. Occasions add weight, and an interstitial is due when enough has built up.</summary>
[MessagePackObject]
public sealed class AdSetting
{
    [Key(0)] public int interWeightEndGame { get; set; }
    [Key(1)] public int interWeightNewDaily { get; set; }
    [Key(2)] public int interWeightNewEvent { get; set; }

    /// <summary>Added when a rewarded ad pays out, so a negative value puts interstitials off.</summary>
    [Key(3)] public int interWeightRewardSub { get; set; }

    /// <summary>Seconds after any ad without an interstitial.</summary>
    [Key(4)] public int showNextInterAdDiffTime { get; set; }

    /// <summary>Seconds after registration without an interstitial.</summary>
    [Key(5)] public int interProtectTime { get; set; }

    /// <summary>The weight that an interstitial needs, by login day.</summary>
    [Key(6)] public int[] interAdShowMax { get; set; } = [];

    /// <summary>The weight taken off once a day, by login day.</summary>
    [Key(7)] public int[] interSkipWeight { get; set; } = [];

    [Key(8)] public bool bannerAdSwitch { get; set; }
    [Key(9)] public bool bannerAdCanTurnOff { get; set; }
    [Key(10)] public InterAdTimeLimit interAdTimeLimit { get; set; } = new();
    [Key(11)] public bool IsInterHigherThanRewardedReplaceOn { get; set; }
    [Key(12)] public bool IsRewardedNoRefilledReplaceOn { get; set; }
    [Key(13)] public bool IsFirstRewardedReplaceInterOn { get; set; }
    [Key(14)] public int interWeightReplayDaily { get; set; }

    /// <summary>Whether interstitials may break into a running level.</summary>
    [Key(15)] public bool IsGameInterOn { get; set; }

    [Key(16)] public int GameInterUnlockLevel { get; set; }
    [Key(17)] public int GameInterUnlockDay { get; set; }
    [Key(18)] public int InterWeightInGame { get; set; }

    /// <summary>The percentages of a level at which a break may come.</summary>
    [Key(19)] public int[] GameInterWeightProgress { get; set; } = [];

    [Key(20)] public int GameInterDailyLimit { get; set; }

    /// <summary>The first and last entries say which levels of a day may have a break.</summary>
    [Key(21)] public int[] GameInterWeightDailyAddOrder { get; set; } = [];

    [Key(22)] public int interWeightRestartEvent { get; set; }

    /// <summary>Rewards a day that are given for free when no ad loads.</summary>
    [Key(23)] public int NoAdsFreeRewardDaily { get; set; }

    [Key(24)] public int NoAdsWaitTime { get; set; }
    [Key(25)] public bool NoAdsRefilledAutoShow { get; set; }
}

/// <summary>At most so many interstitials in so many seconds.</summary>
[MessagePackObject]
public sealed class InterAdTimeLimit
{
    [Key(0)] public int time_window_seconds { get; set; }
    [Key(1)] public int max_amount { get; set; }
}
