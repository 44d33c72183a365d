using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>Progression, scoring, level generation and a new player's defaults.</summary>
[MessagePackObject]
public sealed class WordOrvoSetting
{
    /// <summary>The hint items of a new player.</summary>
    [Key(0)] public int intMagicHintCount { get; set; }

    /// <summary>The wins that unlock the daily challenge.</summary>
    [Key(1)] public int challengeUnlockLevels { get; set; }

    [Key(2)] public int[] dailyPanelShowWinTimes { get; set; } = [];

    /// <summary>The wins that unlock Easy, Normal and Hard, each at the difficulty before.</summary>
    [Key(3)] public int[] unlockDiffLevelsNeeds { get; set; } = [];

    [Key(4)] public ScoreMultiplier scoreMultiplier { get; set; } = new();

    /// <summary>The wins that unlock the jigsaw activity.</summary>
    [Key(5)] public int exploreUnlockGameTimes { get; set; }

    [Key(6)] public bool isAutoPauseOn { get; set; }

    /// <summary>How many days back a missed day can still keep the streak.</summary>
    [Key(7)] public int challengeRemedyDay { get; set; }

    [Key(8)] public bool isSmartModeDefaultOn { get; set; }
    [Key(9)] public bool canRedealCards { get; set; }
    [Key(10)] public bool showRamainingCounts { get; set; }
    [Key(11)] public int magicMoveCardCounts { get; set; }
    [Key(12)] public InitThemeUnlock initThemeUnlock { get; set; } = new();
    [Key(13)] public int AdMovesRewardCnt { get; set; }
    [Key(14)] public bool MatchHintDefaultOn { get; set; }

    /// <summary>The free shuffles of an Easy, Normal, Hard, daily and jigsaw level.</summary>
    [Key(15)] public int[] initShuffleCount { get; set; } = [];

    [Key(16)] public string EasyLevelConfig { get; set; } = "";
    [Key(17)] public string NormalLevelConfig { get; set; } = "";
    [Key(18)] public string HardLevelConfig { get; set; } = "";
    [Key(19)] public bool ContentFilterDefaultOn { get; set; }
    [Key(20)] public bool DrawCardDefaultMode { get; set; }
    [Key(21)] public int WorldWeeklyRankLevelEndCount { get; set; }
    [Key(22)] public int WorldTotalRankLevelEndCount { get; set; }

    /// <summary>Weekly ranks past this one show as this one with a plus sign.</summary>
    [Key(23)] public int WorldWeeklyRankFixed { get; set; }

    [Key(24)] public int WorldTotalRankFixed { get; set; }
    [Key(25)] public bool WordAssistantDefaultOn { get; set; }
    [Key(26)] public int WordAssistantUnlockLevel { get; set; }
    [Key(27)] public string DailyLevelConfig { get; set; } = "";

    /// <summary>The chance that a covered card of a column is a category card.</summary>
    [Key(28)] public float WordGameTypeCardHideRate { get; set; }

    /// <summary>The chance that a card of the stock is a category card.</summary>
    [Key(29)] public float WordGameTypeCardLastShownRate { get; set; }

    [Key(30)] public int DailyMoveCountAdd { get; set; }
    [Key(31)] public bool IsRandomSeedFixedOn { get; set; }
    [Key(32)] public WordGameTypeCardRate[] WordGameTypeCardRates { get; set; } = [];
    [Key(33)] public int LanguageOptionType { get; set; }
}

/// <summary>The themes that every player owns.</summary>
[MessagePackObject]
public sealed class InitThemeUnlock
{
    [Key(0)] public string[] front { get; set; } = [];
    [Key(1)] public string[] back { get; set; } = [];
    [Key(2)] public string[] table { get; set; } = [];
}

/// <summary>The category card rates of the levels from min to max of one mode.</summary>
[MessagePackObject]
public sealed class WordGameTypeCardRate
{
    [Key(0)] public int mode { get; set; }
    [Key(1)] public int min { get; set; }
    [Key(2)] public int max { get; set; }
    [Key(3)] public float WordGameTypeCardHideRate { get; set; }
    [Key(4)] public float WordGameTypeCardLastShownRate { get; set; }
}
