using System.Globalization;

namespace Lexorin.Game.Meta;

/// <summary>
/// Keeps the schedule of festivals, the spans of days in which a special theme is on offer, and decides when one
/// starts and ends. At most one runs at a time.
/// </summary>
public sealed class FestivalMgr : PureSingleton<FestivalMgr>
{
    private const string cTimeFormat = "yyyy/MM/dd HH:mm:ss";

    private readonly OrderedDictionary<string, FestivalConfig> mConfigs = [];

    public bool HasFestival => Archives.Festival.HasFestival;

    /// <summary>Seconds until the running festival ends; negative once that is past.</summary>
    public long CurFestivalLeftTime => ToTimeStamp(Find(GetCurFestivalName())?.EndTime) - Now ?? 0;

    private static long Now => ServerTimerMgr.Instance.CurServerTime;

    private static ThemeController Themes => GameplayManager.Instance.Theme;

    /// <summary>A local time of the schedule, or the minimum date for a text of another form.</summary>
    public static DateTime ParseTimeStr(string? text) =>
        DateTime.TryParseExact(text, cTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : DateTime.MinValue;

    public void InitAfterLogin()
    {
        foreach (var config in AccountManager.Instance.GameSettingsInfo.HomeSetting.FestivalCfgs)
        {
            if (!string.IsNullOrEmpty(config.Name))
                mConfigs.TryAdd(config.Name, config);
        }

        EndFestivalIfOver();
    }

    public bool CheckIfStartFestival(out string festivalName)
    {
        var due = HasFestival
            ? null
            : mConfigs.Values.FirstOrDefault(config => Archives.User.WinRecord >= config.UnlockLevel && CanRun(config));
        festivalName = due?.Name ?? "";
        return due != null;
    }

    public void StartFestival(string name) => Archives.Festival.StartFestival(name);

    public bool CheckIfEndFestival() => HasFestival && !CanRun(Find(GetCurFestivalName()));

    public void EndFestival() => Archives.Festival.EndFestival();

    /// <summary>Ends a festival whose time is over, and takes back a festival's theme that is still in use.</summary>
    public void EndFestivalIfOver()
    {
        if (CheckIfEndFestival())
            EndFestival();
        if (!HasFestival && Themes.IsFestivalTheme)
            Themes.ResetAllThemeContainers();
    }

    public string? GetCurFestivalName() => Archives.Festival.CurFestival;

    public string GetCurFestivalThemeIndex() => GetFestivalThemeIndex(GetCurFestivalName());

    public string GetFestivalThemeIndex(string? name) => Find(name)?.ThemeIndex ?? "";

    // A time that cannot be read compares as false, so such a festival never runs.
    private static bool CanRun(FestivalConfig? config) => config != null
        && ToTimeStamp(config.StartTime) <= Now
        && Now <= ToTimeStamp(config.EndTime)
        && Themes.Global.TryGetConfig(config.ThemeIndex, out _);

    private static long? ToTimeStamp(string? text) =>
        ParseTimeStr(text) is var time && time != DateTime.MinValue ? Utils.GetTimeStamp(time) : null;

    private FestivalConfig? Find(string? name) => mConfigs.GetValueOrDefault(name ?? "");
}
