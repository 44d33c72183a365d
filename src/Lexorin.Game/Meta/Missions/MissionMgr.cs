/*
 * Keeps two levels for each mission: the tier that the stored progress has reached, and the tier
 * whose medal has been awarded. Init has to load the configuration first. UpdateMissionProgress
 * then raises the stored progress from the player's figures, and CheckAnyMissionCouldReceiveMedal
 * closes the gap between the two levels by one medal a call. The remaining methods read the
 * configuration and the archive for the pages that show medals.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The lifetime missions: counters of the player's whose every threshold earns a medal and an achievement.
/// </summary>
public sealed class MissionMgr : PureSingleton<MissionMgr>
{
    private const string cAssetName = "mission";
    private const float cFullPercent = 100;

    private Dictionary<EMissionType, MissionItemData> mMissions = [];

    public static IReadOnlyList<EMissionType> Types { get; } = Enum.GetValues<EMissionType>();

    private static MissionArchiveHandler Archive => Archives.Mission;

    /// <summary>
    /// Each type may occur once in the configuration, since ToDictionary throws on a duplicate, and
    /// each type in Types needs an item, since the lookups throw on a missing one.
    /// </summary>
    public void Init() =>
        mMissions = AssetLoader.LoadConfig<MissionData>(cAssetName).list.ToDictionary(item => item.type);

    /// <summary>Raises the stored progress to the player's figures, and reports them to the games service.</summary>
    public void UpdateMissionProgress()
    {
        // Comes before the loop, where Measure reads the best run of win days.
        Archives.User.UpdateWinDays();
        var hasRisen = false;
        foreach (var type in Types)
        {
            var value = Measure(type);
            ReportAchievements(type, value);
            // The |= operator calls the setter for each type even after one has risen; a
            // short-circuiting || would skip the rest.
            hasRisen |= Archive.SetMissionProgressIfLargeThan(type, value);
        }

        // One save covers all types, and a run in which nothing has risen writes nothing.
        if (hasRisen)
            Archive.SaveToLocal(uploadToServer: true, immediatelyUploadToServer: false);
    }

    /// <summary>Awards one medal that is due, if any is: the lowest tier of the first type.</summary>
    public bool CheckAnyMissionCouldReceiveMedal(long curTime, out EMissionType type, out int index)
    {
        // FirstOrDefault gives the enum's zero value when no medal is due, so that value is read
        // below as "none".
        type = Types.FirstOrDefault(each => GetMissionMedalIndex(each) < GetMissionCompletedStateIndex(each));
        index = 0;
        if (type == default)
            return false;

        // If tier 0 has been awarded and tier 2 reached, this call awards tier 1 and the next one
        // tier 2. The index is read after the award, so it names the new medal.
        Archive.AddMissionMedal(type, curTime);
        index = GetMissionMedalIndex(type);
        return true;
    }

    /// <summary>The highest tier that the stored progress has reached, or -1.</summary>
    public int GetMissionCompletedStateIndex(EMissionType type) =>
        mMissions[type].missionNum.TakeWhile(threshold => threshold <= GetMissionValue(type)).Count() - 1;

    public int GetMissionStateNum(EMissionType type) => mMissions[type].missionNum.Count;
    public int GetMissionRequireNumByIndex(EMissionType type, int index) => mMissions[type].missionNum[index];
    /// <summary>
    /// The configuration needs a key for each threshold, because ReportAchievements walks the tiers
    /// by the number of thresholds.
    /// </summary>
    public string GetGameCenterKey(EMissionType type, int index) => mMissions[type].gpAchieveKeys[index];
    public int GetMissionValue(EMissionType type) => Archive.GetMissionProgress(type);

    /// <summary>The highest tier that has been awarded, or -1.</summary>
    public int GetMissionMedalIndex(EMissionType type) => Archive.GetMissionMedalIndex(type);

    public long GetMissionMedalTime(EMissionType type, int index) => Archive.GetMissionMedalTime(type, index);
    public bool HasAnyMedal() => GetAllMedalCount() > 0;
    /// <summary>
    /// A highest tier of -1 adds nothing: 2, -1 and 0 give 3 + 0 + 1, so 4 medals.
    /// </summary>
    public int GetAllMedalCount() => Types.Sum(type => GetMissionMedalIndex(type) + 1);
    public string GetName(EMissionType type) => UIUtils.Lang(mMissions[type].nameKey);
    public string GetDesc(EMissionType type, int index) => Describe(type, GetMissionRequireNumByIndex(type, index));

    /// <summary>
    /// Passes the plain number along with its coloured text, so the description gets both.
    /// </summary>
    public string GetDescWithColorNum(EMissionType type, int index)
    {
        var count = GetMissionRequireNumByIndex(type, index);
        var written = Plurals.Written(count, LocalizeManager.Instance.Culture);
        return Describe(type, new ShownCount(count, $"<color=#FFB218>{written}</color>"));
    }

    public string GetIconResName(EMissionType type, int index) => $"{mMissions[type].icon}{index}";

    private static int Measure(EMissionType type)
    {
        var user = Archives.User;
        return type switch
        {
            EMissionType.TotalWon => user.TotalWinNum,
            EMissionType.PlayTime => user.TotalPlayerTimeInMinutes,
            EMissionType.WinDays => user.BestWinDays,
            EMissionType.MagicItem => user.TotalMagicItemCnt,
            EMissionType.WinEasy => user.GetWinRecord(LevelMode.Easy),
            EMissionType.WinNormal => user.GetWinRecord(LevelMode.Normal),
            EMissionType.WinHard => user.GetWinRecord(LevelMode.Hard),
            _ => Unknown(),
        };

        // A type without a figure is logged and counts as 0, so the update goes on with the other
        // types.
        int Unknown()
        {
            Logger.LogEF("[MissionMgr]unknown type {0}", type);
            return 0;
        }
    }

    /// <summary>
    /// Reports each tier on every update, whether or not the value has risen. A value of 30 gives
    /// 100 for a threshold of 10, where 300 is capped, and 60 for a threshold of 50.
    /// </summary>
    private void ReportAchievements(EMissionType type, int value)
    {
        for (var tier = 0; tier < GetMissionStateNum(type); tier++)
        {
            var percent = MathF.Min(cFullPercent * value / GetMissionRequireNumByIndex(type, tier), cFullPercent);
            GameCenterHelper.GetInstance().UnlockAchievement(GetGameCenterKey(type, tier), percent);
        }
    }

    private string Describe(EMissionType type, object threshold) =>
        UIUtils.Lang(mMissions[type].descKey, threshold);
}
