/*
 * Stores the level attempts under way: one slot shared by Easy, Normal and Hard, and a list each
 * for daily and jigsaw levels. UpdateData files a new attempt and points Data.Cur at it. Later
 * changes go to the entry that Data.CurLevel yields, and the TryGet methods hand its memento back
 * so that play can resume. The play counts per category are kept apart from these entries, so
 * removing a level leaves them alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Account;

/// <summary>
/// The levels in progress, which never leave the device. Without a current level, changes to it do nothing.
/// </summary>
public sealed class LevelArchiveHandler : ArchiveHandler<LevelArchive>
{
    public override string ArchiveName => "Level";
    public override bool CanUploadData => false;

    public long CurLevelUsedTime => Data.CurLevel?.UsedTime ?? 0;
    public long CurLevelCompletedTime => Data.CurLevel?.CompletedTime ?? 0;
    public MagicItemUseCount CurLevelMagicItemUseCount => Data.CurLevel?.MagicItemUseCount ?? default;
    public int CurLevelUndoTimes => Data.CurLevel?.UndoTimes ?? 0;
    public int CurLevelFreeShuffleCount => Data.CurLevel?.FreeShuffleCount ?? 0;
    public bool IsSettleInterADShown => Data.CurLevel?.IsSettleInterADShown ?? false;
    /// <summary>
    /// With no level there is no end left to report, hence true here where IsSettleInterADShown
    /// falls back to false.
    /// </summary>
    public bool IsReportLevelEnd => Data.CurLevel?.IsReportLevelEnd ?? true;
    public int NiceInputScore => Data.CurLevel?.NiceInputScore ?? 0;

    public int GetPressedTimes() => Data.CurLevel?.PressedTimes ?? 0;

    public LevelIndexer GetCurLevelIndexer() => Data.Cur;

    public bool TryGetMemento([NotNullWhen(true)] out LevelControllerMemento? memento) =>
        TryGetMemento(Data.Cur, out memento);

    public bool TryGetMemento(LevelIndexer indexer, [NotNullWhen(true)] out LevelControllerMemento? memento) =>
        (memento = Data.Find(indexer)?.Memento) is not null;

    /// <summary>
    /// Reads the main slot whichever level is current, so a main level in progress can be found
    /// while a daily or jigsaw level is being played.
    /// </summary>
    public bool TryGetMainLevel([NotNullWhen(true)] out LevelControllerMemento? memento) =>
        (memento = Data.Main?.Memento) is not null;

    /// <summary>Makes a level the current one and starts a new attempt at it. A replay keeps the report.</summary>
    public void UpdateData(LevelControllerMemento memento, ELevelStartFrom from)
    {
        var entry = new SingleLevelArchive { Memento = memento };
        // Cur moves first, so that the CurLevel read below is looked up under the new address and
        // not under that of the level just left.
        var level = Data.Cur = entry.Indexer;
        // The setting lists the free shuffles by mode index; a mode beyond the end of the list
        // gets 0.
        var shuffles = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.initShuffleCount;
        entry.FreeShuffleCount = shuffles.ElementAtOrDefault(GameplayUtils.GetLevelModeIdx(level.LevelMode));
        if (from == ELevelStartFrom.Replay && Data.CurLevel is { } earlier)
        {
            // The new entry takes over the same report object, while its own counters start at
            // zero. Attempts of 40 and then 25, each replayed, leave the third attempt with a
            // Duration of 65 and a Replay of 2.
            entry.Report = earlier.Report;
            entry.Report.Replay++;
            entry.Report.Duration += earlier.UsedTime;
        }

        // A jigsaw piece's entry has another extra id once its fourth pile was opened.
        RemoveData(Data.CurLevel?.Indexer ?? level);
        // Daily and jigsaw entries stand side by side in their lists, whereas a new main level
        // takes the place of the last one, whatever its difficulty.
        if (ListOf(level.LevelMode) is { } list)
            list.Add(entry);
        else
            Data.Main = entry;
        Save();
    }

    /// <summary>
    /// Only the address changes. The entry of the level left behind stays stored and can be made
    /// current again.
    /// </summary>
    public void SetCurLevelType(LevelIndexer indexer) => Save(levels => levels.Cur = indexer);

    /// <summary>
    /// Falls back to the default address, with mode None, when there is no main level. The change
    /// stays in memory until something else saves.
    /// </summary>
    public void ResetToMainLevel() => Data.Cur = Data.Main?.Indexer ?? default;

    public void RemoveData(LevelIndexer indexer) => Remove(indexer.LevelMode, entry => entry.HasIdsOf(indexer));

    public void RemoveAllData(LevelMode mode) => Remove(mode, _ => true);

    public void SetGameplayData(EEnvironmentType type, IWordGameLevelData? levelData) =>
        SaveMemento(type, memento => memento.SetLevelData(levelData));

    public void SetSnapShot(EEnvironmentType type, IWordGameSnapShot? snapShot) =>
        SaveMemento(type, memento => memento.SetSnapShot(snapShot));

    /// <summary>
    /// Replaces the value instead of adding to it, so the time passed in has to be the attempt's
    /// total. UpdateData relies on that when it adds the time to Duration.
    /// </summary>
    public void SetUsedTime(long time) => SaveCurrent(level => level.UsedTime = time);

    public void SetCompletedTime(long timeStamp) => SaveCurrent(level => level.CompletedTime = timeStamp);

    public void AddUndoCount() => SaveCurrent(level =>
    {
        // The first counter ends with the attempt, the second outlives a replay: 3 undos, a replay
        // and 2 more undos give 2 here and 5 in the report.
        level.UndoTimes++;
        level.Report.UndoTimes++;
    });

    public void AddMagicItemUseCount() => SaveCurrent(level =>
    {
        level.MagicItemUseCount = new MagicItemUseCount(level.MagicItemUseCount.Item + 1);
        level.Report.MagicItemUsedCnt++;
    });

    public void AddMagicUsed() => SaveCurrent(level => level.Report.MagicUsed++);

    public void AddMagicAds() => SaveCurrent(level => level.Report.MagicAds++);

    public void AddLoseCnt() => SaveCurrent(level => level.Report.Lose++);

    public void AddHintAdsCnt() => SaveCurrent(level => level.Report.HintAds++);

    public void AddShuffleTimes() => SaveCurrent(level => level.Report.ShuffleTimes++);

    /// <summary>
    /// Lowers the attempt's allowance only; the report's shuffle total is raised separately by
    /// AddShuffleTimes.
    /// </summary>
    public void RecordFreeShuffleCountUsed() => SaveCurrent(level => level.FreeShuffleCount--);

    public void RecordPressedTimes() => SaveCurrent(level => level.PressedTimes++);

    public void RecordReportLevelEnd() => SaveCurrent(level => level.IsReportLevelEnd = true);

    public void RecordSettleInterADShown() => SaveCurrent(level => level.IsSettleInterADShown = true);

    public void AddNiceInputScore(int add) => SaveCurrent(level => level.NiceInputScore += add);

    public void AddInvalidDrag(string cardInfo) => SaveCurrent(level =>
    {
        // The list stays null until the first wrong drop. Entries are told apart by their card
        // text, so dropping the same card wrongly twice gives one entry with a Cnt of 2.
        var drags = level.Report.InvalidDragKVPs ??= [];
        if (drags.Find(drag => drag.CardInfo == cardInfo) is { } known)
            known.Cnt++;
        else
            drags.Add(new WordInvalidDragInfo { Cnt = 1, CardInfo = cardInfo });
    });

    /// <summary>Counts a move. It is written along with the snapshot that the move brings.</summary>
    public void AddMoveCnt() => Data.CurLevel?.MoveCnt += 1;

    /// <summary>How often a category has been played in a mode.</summary>
    public int GetWeight(LevelMode mode, string categoryInfo) => WeightsOf(mode)?.GetValueOrDefault(categoryInfo) ?? 0;

    /// <summary>
    /// Adds one per listed category, so a category listed twice rises by two and an unknown one
    /// starts at 1. A mode without weights returns early and saves nothing.
    /// </summary>
    public void UpdateWeights(LevelMode mode, IEnumerable<WordKVPInfo> categories)
    {
        if (WeightsOf(mode) is not { } weights)
            return;

        foreach (var entry in categories)
            weights[entry.Category] = weights.GetValueOrDefault(entry.Category) + 1;
        Save();
    }

    // The levels themselves are judged when they are resumed, so that a damaged one costs no other.
    protected override bool IsSound(LevelArchive data) =>
        data is { EasyWeights: { }, MediumWeights: { }, HardWeights: { }, JigsawWeights: { }, SettlementRank: { } }
            and { Daily: { } daily, Jigsaw: { } jigsaw }
        && daily.Concat(jigsaw).Append(data.Main ?? new())
            .All(level => level is { Report: { }, Memento.LevelArgs: { } });

    /// <summary>
    /// Normal levels use the table named Medium. Daily levels have no table, which GetWeight
    /// reports as 0.
    /// </summary>
    private Dictionary<string, int>? WeightsOf(LevelMode mode) => mode switch
    {
        LevelMode.Easy => Data.EasyWeights,
        LevelMode.Normal => Data.MediumWeights,
        LevelMode.Hard => Data.HardWeights,
        LevelMode.Jigsaw => Data.JigsawWeights,
        _ => null,
    };

    private List<SingleLevelArchive>? ListOf(LevelMode mode) => mode switch
    {
        LevelMode.Daily => Data.Daily,
        LevelMode.Jigsaw => Data.Jigsaw,
        _ => null,
    };

    /// <summary>
    /// The predicate matters only for the two list modes. For other modes the single main slot is
    /// emptied without comparing ids.
    /// </summary>
    private void Remove(LevelMode mode, Predicate<SingleLevelArchive> match)
    {
        if (ListOf(mode) is { } list)
            list.RemoveAll(match);
        else
            Data.Main = null;
        Save();
    }

    /// <summary>
    /// A change meant for another environment than the memento's own is dropped, though the save
    /// still runs.
    /// </summary>
    private void SaveMemento(EEnvironmentType type, Action<LevelControllerMemento> change) => SaveCurrent(level =>
    {
        if (level.Memento.EnvType == type)
            change(level.Memento);
    });

    /// <summary>
    /// The entry is picked before Save is called, so the lambda ignores the archive that Save
    /// passes in.
    /// </summary>
    private void SaveCurrent(Action<SingleLevelArchive> change)
    {
        if (Data.CurLevel is { } level)
            Save(_ => change(level));
    }
}
