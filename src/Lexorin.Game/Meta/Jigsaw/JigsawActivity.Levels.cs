namespace Lexorin.Game.Meta;

// The pieces as levels.
public sealed partial class JigsawActivity
{
    /// <summary>The difficulty of the piece that was last set up.</summary>
    public EJigsawDifficulty RecordDifficulty { get; private set; }

    public static bool IsJigsawActivityNewLevel(int period, int index) =>
        !Archives.Level.TryGetMemento(new LevelIndexer(LevelMode.Jigsaw, JigsawIndex.Get(period, index), 0), out _);

    /// <summary>
    /// Whether the very first piece, which teaches the rules and skips the board, is still to be won.
    /// </summary>
    public static bool CheckIsFirstLevel() => !ArchiveHandler.IsCollected(0, 0);

    public void RecordLevelDifficulty(int period, int index) =>
        RecordDifficulty = GetPicture(period).GetDifficulty(index);

    /// <summary>A percentage of winners for the entry banner. It is for show, and drawn anew each time.</summary>
    public string GetWinRate()
    {
        var (low, high) = RecordDifficulty switch
        {
            EJigsawDifficulty.Easy => (80, 90),
            EJigsawDifficulty.Medium => (45, 65),
            _ => (15, 30),
        };
        var hundredths = Runtime.Current.Random.Next(low * 100, high * 100);
        return (hundredths / 100m).ToString("F2", LocalizeManager.Instance.Culture);
    }

    public string GetBeatRate(long seconds) =>
        GameplayManager.GetBeatRate(LevelMode.Easy + (int)RecordDifficulty, seconds);

    /// <summary>A piece's number in the running period as the player sees it, but counted from 0.</summary>
    public int GetShowIndex(JigsawIndex piece)
    {
        // The last piece closes its period while its level is still on screen.
        var period = ArchiveHandler.IsPeriodActive() ? ArchiveHandler.GetCurPeriod() : piece.Period;
        var picture = GetPicture(period);
        if (!picture.AutoCollectIdx.Contains(piece.Index))
            return picture.CountPlayedBefore(piece.Index);

        Logger.LogEF("[JigsawActivity] Can't Find Show Index, Period: {0}, Index: {1}", period, piece.Index);
        return 0;
    }

    public void EnterFirstLevel()
    {
        if (TrySetupPiece(0, forceNewLevel: true))
            GameplayManager.Instance.StartGame();
    }

    /// <summary>Sets up a piece of the running period, or tells the player why it can't be played.</summary>
    public bool TrySetupPiece(int index, bool forceNewLevel)
    {
        if (!IsCurPeriodEnd)
            return GameplayManager.Instance.TrySetupActivityLevel(index, forceNewLevel);

        UIRoot.Instance.ShowToast(UIUtils.Lang("ui_jigsaw_activity_period_end"));
        return false;
    }
}
