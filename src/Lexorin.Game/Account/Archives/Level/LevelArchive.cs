/*
 * Stores unfinished levels in one main slot and two lists, with Cur naming the current one. Find
 * chooses the place by the indexer's mode, and CurLevel looks up Cur afresh on each read, so it is
 * null when no stored level matches.
 */
using MessagePack;

namespace Lexorin.Game.Account;

/// <summary>The levels in progress, and how often each word category has been played.</summary>
[MessagePackObject(true)]
public sealed class LevelArchive : ArchiveDataBase
{
    public Dictionary<string, int> EasyWeights { get; set; } = [];
    public Dictionary<string, int> MediumWeights { get; set; } = [];
    public Dictionary<string, int> HardWeights { get; set; } = [];
    public Dictionary<string, int> JigsawWeights { get; set; } = [];

    /// <summary>The one level in progress of all three main difficulties.</summary>
    public SingleLevelArchive? Main { get; set; }

    public List<SingleLevelArchive> Daily { get; set; } = [];
    public List<SingleLevelArchive> Jigsaw { get; set; } = [];
    public LevelIndexer Cur { get; set; }
    public Dictionary<DateTime, bool> SettlementRank { get; set; } = [];
    public int NiceInputScore { get; set; }

    /// <summary>
    /// The record is serialized by member name, so without this the current level would be written
    /// a second time.
    /// </summary>
    [IgnoreMember]
    public SingleLevelArchive? CurLevel => Find(Cur);

    /// <summary>
    /// The main modes return Main as it is, without checking that its difficulty or ID matches the
    /// one asked for.
    /// </summary>
    public SingleLevelArchive? Find(LevelIndexer level) => level.LevelMode switch
    {
        LevelMode.Easy or LevelMode.Normal or LevelMode.Hard => Main,
        LevelMode.Daily => FindDaily(level),
        LevelMode.Jigsaw => FindPiece(level.LevelID),
        _ => null,
    };

    private SingleLevelArchive? FindDaily(LevelIndexer level) => Daily.Find(entry => entry.HasIdsOf(level));

    private SingleLevelArchive? FindPiece(int id) => Jigsaw.Find(entry => entry.Indexer.LevelID == id);
}
