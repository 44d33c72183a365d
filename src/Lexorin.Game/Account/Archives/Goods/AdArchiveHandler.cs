/*
 * Records shown interstitials and the weight, and refills the daily free rewards.
 * UpdateWeightBeforeInterAd belongs before an ad and AddInterTimeAndSetLastAdTime after it,
 * because the first tells a new day by the newest stored time. The day's free rewards are set by
 * TryResetDailyFreeRewardAdCnt and then used up one by one.
 */
namespace Lexorin.Game.Account;

/// <summary>When ads were shown, the weight built up towards the next one, and the day's free rewards.</summary>
public sealed class AdArchiveHandler : ArchiveHandler<AdArchive>
{
    public override string ArchiveName => "ad";

    public int InterWeight => Data.InterWeight;
    public long LastAdTime => Data.LastAdTime;
    public IReadOnlyList<long> InterTimes => Data.InterTimes;
    public long NoBannerTime => Data.NoBannerTime;
    public int DailyInterCnt => Data.DailyInterCnt;
    public int InterCnt => Data.InterCnt;
    public int DailyFreeRewardAdCnt => Data.DailyFreeRewardAdCnt;

    public void AddInterWeight(int weight) => Save(ads => ads.InterWeight += weight);

    public void ClearInterWeight() => Save(ads => ads.InterWeight = 0);

    public void SetLastAdTime(long time) => Save(ads => ads.LastAdTime = time);

    public void AddInterTimeAndSetLastAdTime(long time)
    {
        // Appended at the end to keep the list oldest first. The save in SetLastAdTime covers the
        // list and both counters.
        Data.InterTimes.Add(time);
        Data.DailyInterCnt++;
        Data.InterCnt++;
        SetLastAdTime(time);
    }

    public void RemoveFirstInterTime()
    {
        // RemoveAt would throw on an empty list.
        if (Data.InterTimes.Count > 0)
            Save(ads => ads.InterTimes.RemoveAt(0));
    }

    /// <summary>Takes the skip weight off, once for each login day.</summary>
    public void UpdateWeightBeforeInterAd(int loginDays, int skipWeight, long curTime, out int realSkipWeight)
    {
        realSkipWeight = 0;
        // A zero skip weight ends the call before anything is changed or saved.
        if (skipWeight == 0)
            return;

        if (Data.InterTimes is [.., var newest] && !Utils.IsSameDay(newest, curTime))
            Data.DailyInterCnt = 0;
        Data.LastInterWeightTime = curTime;
        // With a weight of 25, a skip weight of 10 and the last login day 3, a call on day 4
        // leaves 15 and reports 10. Another call on day 4 takes nothing and reports 0.
        if (Data.LastInterAdDays < loginDays)
        {
            realSkipWeight = skipWeight;
            Data.InterWeight -= skipWeight;
            Data.LastInterAdDays = loginDays;
        }
        Save();
    }

    public void UpdateNoBannerTime(long time) => Save(ads => ads.NoBannerTime = time);

    public void SetInterCnt(int cnt) => Save(ads => ads.InterCnt = cnt);

    /// <summary>Refills the free rewards on a new day. Those left over don't add up.</summary>
    public void TryResetDailyFreeRewardAdCnt()
    {
        var now = ServerTimerMgr.Instance.CurServerTime;
        if (Utils.IsSameDay(now, Data.LastDailyFreeRewardAdTime))
            return;

        Data.DailyFreeRewardAdCnt = AccountManager.Instance.GameSettingsInfo.AdSetting.NoAdsFreeRewardDaily;
        Data.LastDailyFreeRewardAdTime = now;
        Save();
    }

    /// <summary>
    /// Doesn't look at what is left, so the caller checks DailyFreeRewardAdCnt first.
    /// </summary>
    public void UseDailyFreeRewardAdCnt() => Save(ads => ads.DailyFreeRewardAdCnt--);
}
