/*
 * Gives short access to the handlers that AccountManager holds. Each property looks its handler up
 * anew, so nothing is cached here. CreateHandlers only makes the objects: they must go through
 * AccountManager.Init before a property is read, or the lookup throws. A new archive needs both a
 * property and an entry in CreateHandlers.
 */
namespace Lexorin.Game.Account;

/// <summary>The ten archives by their short names.</summary>
public static class Archives
{
    public static UserArchiveHandler User => Get<UserArchiveHandler>();
    public static LevelArchiveHandler Level => Get<LevelArchiveHandler>();
    public static MissionArchiveHandler Mission => Get<MissionArchiveHandler>();
    public static DailyArchiveHandler Daily => Get<DailyArchiveHandler>();
    public static JigsawActivityArchiveHandler Jigsaw => Get<JigsawActivityArchiveHandler>();
    public static AdArchiveHandler Ad => Get<AdArchiveHandler>();
    public static ThemeArchiveHandler Theme => Get<ThemeArchiveHandler>();
    public static FestivalArchiveHandler Festival => Get<FestivalArchiveHandler>();
    public static ChargeArchiveHandler Charge => Get<ChargeArchiveHandler>();
    public static TaskArchiveHandler Task => Get<TaskArchiveHandler>();

    /// <summary>New handlers, in the order in which they are flushed and uploaded.</summary>
    public static IArchiveHandler[] CreateHandlers() =>
    [
        new UserArchiveHandler(),
        new LevelArchiveHandler(),
        new MissionArchiveHandler(),
        new DailyArchiveHandler(),
        new JigsawActivityArchiveHandler(),
        new AdArchiveHandler(),
        new ThemeArchiveHandler(),
        new FestivalArchiveHandler(),
        new ChargeArchiveHandler(),
        new TaskArchiveHandler(),
    ];

    /// <summary>
    /// Init files a handler under its runtime type, so T must be exactly the class that
    /// CreateHandlers makes, not a base class of it.
    /// </summary>
    private static T Get<T>() where T : IArchiveHandler => AccountManager.Instance.GetHandler<T>();
}
