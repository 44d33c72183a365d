/*
 * Decides after a login, or on request, whether a dot is due, and leaves lighting and storing it
 * to RedDotManager, whose Init also loads the record kept here.
 */
using MessagePack;

namespace Lexorin.Game.Meta;

/// <summary>Lights the red dots that depend on the day of the login and on the player's first wins.</summary>
public sealed class RedDotGenerator : PureSingleton<RedDotGenerator>
{
    private const string cKey = "RedDotGenerator";

    private Data mInfo;

    /// <summary>Setting it stores it.</summary>
    public Data Info
    {
        get => mInfo;
        set
        {
            mInfo = value;
            PlayerPrefsUtils.SetMessagePack(cKey, value);
        }
    }

    /// <summary>
    /// Fills the field and not the property, which would write the record straight back.
    /// </summary>
    public void Init() => mInfo = PlayerPrefsUtils.GetMessagePackOrDefault<Data>(cKey);

    public void GenerateRedDotAfterLogin()
    {
        // Read before the new time overwrites it, or the comparison below would find the same day
        // at every login.
        var previousLogin = Info.LoginTime;
        Info = Info with { LoginTime = ServerTimerMgr.Instance.CurServerTime };
        if (!Utils.IsSameDay(Info.LoginTime, previousLogin))
            TryGenerateDailyRedDot();
    }

    public void TryGenerateDailyRedDot()
    {
        var (year, month, day) = DailyRules.Today;
        if (Archives.User.IsDailyUnlock && !Archives.Daily.IsCompleted(year, month, day))
            RedDotManager.Instance.AddRedDotOnce(RedDotUnit.GamePanelGameBtn_DailyPauseCellBtn);
    }

    public void TryGenerateStatisticsPageRedDot()
    {
        if (!Info.IsStatisticsPageOpened)
            RedDotManager.Instance.AddRedDotOnce(RedDotUnit.GamePanelStatisticsBtn);
    }

    /// <summary>
    /// The key numbers tie saved data to the properties, so a number must keep its property.
    /// </summary>
    [MessagePackObject]
    public readonly record struct Data(
        [property: Key(0)] long LoginTime,
        [property: Key(1)] bool IsStatisticsPageOpened);
}
