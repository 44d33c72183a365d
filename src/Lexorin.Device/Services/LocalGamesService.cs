/*
 * Answers sign-in, achievement and leaderboard requests from the device itself, without a server.
 * Requests with a callback go through the messenger, and the service's condition is read only when
 * the callback runs. Progress lives in one dictionary, loaded at construction: a report changes it
 * and rewrites the whole file, while loading and the achievements sheet read that same dictionary.
 */
using System.Globalization;

namespace Lexorin.Device;

/// <summary>A games service of one player: an id of the device's own, and achievement progress in a file.</summary>
public sealed class LocalGamesService : IGamesService
{
    private const EDeviceService cService = EDeviceService.Games;

    private readonly DeviceFile<Dictionary<string, float>> mFile;
    private readonly Dictionary<string, float> mProgress;
    private readonly Identity mIdentity;
    private readonly Messenger mMessenger;
    private readonly DeviceConditions mConditions;

    internal LocalGamesService(string folder, Identity identity, Messenger messenger, DeviceConditions conditions)
    {
        mFile = new(folder, "achievements.json", DeviceJson.Default.DictionaryStringSingle);
        mProgress = mFile.Load() ?? [];
        mIdentity = identity;
        mMessenger = messenger;
        mConditions = conditions;
    }

    public string? PlayerID { get; private set; }

    /// <summary>Percent done, by achievement id.</summary>
    public IReadOnlyDictionary<string, float> Progress => mProgress;

    /// <summary>
    /// Failing and Empty both count as not working: sign-in then sets PlayerID to null, and a
    /// report is answered false without being recorded.
    /// </summary>
    private bool IsWorking => mConditions[cService] is not (ECondition.Failing or ECondition.Empty);

    public void SignIn(Action<bool> done) => mMessenger.Answer(cService, () =>
    {
        PlayerID = IsWorking ? mIdentity.PlayerID : null;
        done(IsWorking);
    });

    public void ReportProgress(string achievementID, float percent, Action<bool> done) =>
        mMessenger.Answer(cService, () => done(IsWorking && Record(achievementID, percent)));

    public void LoadAchievements(Action<IReadOnlyDictionary<string, float>> done) =>
        mMessenger.Answer(cService, () => done(mProgress));

    public void LoadScores(string leaderboardID, Action<IReadOnlyList<long>> done) =>
        mMessenger.Answer(cService, () => done([]));

    /// <summary>
    /// The quoted percent sign is literal; unquoted, it would multiply the value by 100. So 12.5
    /// shows as "12.5 %".
    /// </summary>
    public void ShowAchievements() => FactsSheet.Show(
        "Achievements",
        "Kept on this device only.",
        mProgress.Select(entry => (entry.Key, entry.Value.ToString("0.#' %'", CultureInfo.InvariantCulture))));

    public void ShowLeaderboards() =>
        FactsSheet.Show("Leaderboards", "This device has none: scores live on the game's server.", []);

    private bool Record(string achievementID, float percent)
    {
        // A lower percent replaces a higher one. If the save fails, the new value stays in memory
        // although the caller gets false.
        mProgress[achievementID] = percent;
        return mFile.Save(mProgress);
    }
}
