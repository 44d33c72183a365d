using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>One level in progress, with the counters of the current attempt.</summary>
[MessagePackObject(true)]
public sealed class SingleLevelArchive
{
    public LevelControllerMemento Memento { get; set; } = new();
    public long UsedTime { get; set; }
    public long CompletedTime { get; set; }
    public MagicItemUseCount MagicItemUseCount { get; set; }
    public int UndoTimes { get; set; }
    public SingleLevelReportData Report { get; set; } = new();
    public int FreeShuffleCount { get; set; }
    public bool IsReportLevelEnd { get; set; }
    public bool IsSettleInterADShown { get; set; }

    /// <summary>How often the word assistant was asked.</summary>
    public int PressedTimes { get; set; }

    public int MoveCnt { get; set; }
    public int NiceInputScore { get; set; }

    [IgnoreMember]
    public LevelIndexer Indexer =>
        new(Memento.LevelArgs.LevelMode, Memento.LevelArgs.LevelID, Memento.LevelArgs.ExtraID);

    public bool HasIdsOf(LevelIndexer level) => Indexer.LevelID == level.LevelID && Indexer.ExtraID == level.ExtraID;
}

/// <summary>The counters of a level's closing report, which carry over from replay to replay.</summary>
[MessagePackObject(true)]
public sealed class SingleLevelReportData
{
    public int Lose { get; set; }
    public int Replay { get; set; }
    public int HintAds { get; set; }

    /// <summary>The time of the earlier attempts.</summary>
    public long Duration { get; set; }

    public int UndoTimes { get; set; }
    public int MagicItemUsedCnt { get; set; }
    public List<WordInvalidDragInfo>? InvalidDragKVPs { get; set; }
    public int ShuffleTimes { get; set; }
    public int MagicUsed { get; set; }
    public int MagicAds { get; set; }
}

/// <summary>How often a card was dropped where it doesn't go.</summary>
[MessagePackObject(true)]
public sealed class WordInvalidDragInfo
{
    public int Cnt { get; set; }
    public string CardInfo { get; set; } = "";

    public override string ToString() => Invariant($"{CardInfo}:{Cnt}");
}
