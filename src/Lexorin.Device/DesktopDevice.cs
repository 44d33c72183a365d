namespace Lexorin.Device;

/// <summary>
/// What a phone would supply, on a desktop: ads, billing, analytics, notifications and a games service. It sends
/// nothing off the machine by itself, and keeps its files in a folder that a reset of the game leaves alone.
/// </summary>
public sealed class DesktopDevice
{
    private DesktopDevice(Runtime runtime, DeviceConditions conditions)
    {
        var folder = Path.Combine(runtime.Host.ProfileDirectory, "device");
        Directory.CreateDirectory(folder);
        var messenger = new Messenger(runtime, conditions);
        var identity = Identity.Load(folder);

        Conditions = conditions;
        Analytics = runtime.Provide(new AnalyticsLog(folder, runtime.Clock));
        Notifications = runtime.Provide(new NotificationSchedule(folder, runtime.Clock));
        Ads = new HouseAds(messenger, conditions);
        Billing = new Billing(new Ledger(folder), messenger, conditions);
        Games = new LocalGamesService(folder, identity, messenger, conditions);

        runtime.Provide<ITolvaSdk>(new DeviceSdk(this, identity, messenger));
        runtime.Provide<IWordOrvoCallNative>(new DeviceServices(runtime.Host, Notifications, conditions));
        runtime.Provide<IGamesService>(Games);
    }

    public DeviceConditions Conditions { get; }

    public AnalyticsLog Analytics { get; }

    public NotificationSchedule Notifications { get; }

    public HouseAds Ads { get; }

    public Billing Billing { get; }

    public LocalGamesService Games { get; }

    /// <summary>Puts the device behind the game's entrances. Call it before the game boots.</summary>
    public static DesktopDevice Install(Runtime runtime, DeviceConditions? conditions = null) =>
        runtime.Provide(new DesktopDevice(runtime, conditions ?? new DeviceConditions()));
}
