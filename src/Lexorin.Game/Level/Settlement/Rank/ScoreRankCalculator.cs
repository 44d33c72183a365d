/*
 * Picks the world or the weekly world rank to show after a win, where a lower number is a better
 * rank. Each call first drops this week's weekly records, then looks for a rise worth showing,
 * falls back to a plain standing, and at last records the new ranks. The records live in the
 * preferences store, so they carry over from one win to the next, and a rank of 0 there means that
 * none is recorded.
 */
namespace Lexorin.Game.Level;

/// <summary>Decides which rank a win shows, and remembers ranks so that a rise is not celebrated twice.</summary>
public static class ScoreRankCalculator
{
    /// <summary>The seconds for which a recorded rank stands in the way of a worse one.</summary>
    private const long cTimeInterval = 6 * 60 * 60;

    private static readonly Record sWorld = new("world_rank");
    private static readonly Record sWorldWeek = new("world_week_rank");
    private static readonly Record sCountry = new("country_rank");
    private static readonly Record sCountryWeek = new("country_week_rank");

    public enum RankType
    {
        World = 0,
        WorldWeek = 1,
    }

    /// <summary>The rank to show, or null when the player is on neither list.</summary>
    public static SettlementScoreRankData? TryCalculateScoreRank(ReportScoreRankData? data, long curTime)
    {
        CleanLastWeekRecord(curTime);
        if (data == null)
            return null;

        // The choice must come before the update. Once recorded, a new rank would no longer beat
        // its own record, and the rise would be held back.
        var result = ChooseRise(data, curTime) ?? ChoosePlain(data);
        UpdateScore(data, curTime);
        return result;
    }

    /// <summary>
    /// Going from 12 to 9 counts, and so does staying at 1; staying at 9 does not.
    /// </summary>
    private static bool IsBetterOrFirst(int cur, int before) => cur < before || (cur == 1 && before == 1);

    private static SettlementScoreRankData? ChooseRise(ReportScoreRankData data, long curTime)
    {
        var limits = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting;
        // One list within its limit is enough to go on, and then both are considered.
        if (data.world > limits.WorldTotalRankLevelEndCount && data.worldweek > limits.WorldWeeklyRankLevelEndCount)
            return null;

        var weekRose = IsBetterOrFirst(data.worldweek, data.worldweek_before);
        // With the world rank at 40 and the weekly at 12, a weekly rise goes first. At equal ranks
        // the world list wins.
        var weekIsBetterNews = weekRose && data.worldweek < data.world;
        // Holding first place passes as a rise but is shown without celebration, hence the test
        // for a previous rank of 1.
        if (!weekIsBetterNews && IsBetterOrFirst(data.world, data.world_before) && sWorld.Allows(data.world, curTime))
            return World(data, celebrates: data.world_before != 1);
        return weekRose && sWorldWeek.Allows(data.worldweek, curTime)
            ? Week(data, celebrates: data.worldweek_before != 1)
            : null;
    }

    private static SettlementScoreRankData? ChoosePlain(ReportScoreRankData data)
    {
        // The better of the two ranks is shown, the world's on a tie. The result is null just when
        // both are past the limit.
        var limit = RankingListMgr.Instance.RankShowLimit;
        if (data.world <= limit && data.world <= data.worldweek)
            return World(data, celebrates: false);
        return data.worldweek <= limit ? Week(data, celebrates: false) : null;
    }

    private static SettlementScoreRankData World(ReportScoreRankData data, bool celebrates) => new(
        RankType.World, data.world, data.world_before, data.world_nextrank_score - Archives.User.Score, celebrates);

    private static SettlementScoreRankData Week(ReportScoreRankData data, bool celebrates) => new(
        RankType.WorldWeek, data.worldweek, data.worldweek_before,
        data.worldweek_nextrank_score - Archives.User.WeekScore, celebrates);

    private static void UpdateScore(ReportScoreRankData data, long curTime)
    {
        sWorld.Update(data.world, curTime);
        sWorldWeek.Update(data.worldweek, curTime);
        sCountry.Update(data.country, curTime);
        sCountryWeek.Update(data.countryweek, curTime);
    }

    // It is the current week's records that go, so every weekly rise is celebrated.
    private static void CleanLastWeekRecord(long curTime)
    {
        foreach (var record in (Record[])[sWorldWeek, sCountryWeek])
        {
            if (Utils.IsSameWeek(record.RecordedAt, curTime))
                record.Set(0, 0);
        }
    }

    /// <summary>A rank in the preferences store, with its time.</summary>
    private sealed class Record(string key)
    {
        public long RecordedAt => PlayerPrefsUtils.GetLong($"{key}_time");

        private int Rank => PlayerPrefsUtils.GetInt(key);

        /// <summary>
        /// With 10 recorded two hours ago, 9 passes but 10 and 12 do not; after more than six hours
        /// they pass as well.
        /// </summary>
        public bool Allows(int rank, long now) => rank < Rank || rank == 1 || Rank == 0 || IsStale(now);

        public void Update(int rank, long now)
        {
            // An equal rank leaves the old time in place, so seeing the same rank again does not
            // extend the six hours. A worse one replaces the record only when that is stale.
            if (Rank == 0 || rank < Rank || (rank > Rank && IsStale(now)))
                Set(rank, now);
        }

        public void Set(int rank, long time)
        {
            PlayerPrefsUtils.SetInt(key, rank);
            PlayerPrefsUtils.SetLong($"{key}_time", time);
        }

        private bool IsStale(long now) => RecordedAt < now - cTimeInterval;
    }
}
