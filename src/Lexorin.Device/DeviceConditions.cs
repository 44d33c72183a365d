namespace Lexorin.Device;

/// <summary>The parts of the device that can be made to misbehave.</summary>
public enum EDeviceService
{
    Start,
    Login,
    RewardedAds,
    Interstitials,
    Billing,
    Games,
}

/// <summary>How a service behaves.</summary>
public enum ECondition
{
    Normal,

    /// <summary>It answers, or has an ad loaded, only after <see cref="DeviceConditions.SlowSeconds"/>.</summary>
    Slow,

    /// <summary>It has nothing to offer: no ad, no products, no user id.</summary>
    Empty,

    /// <summary>It accepts the request and answers with a failure.</summary>
    Failing,

    /// <summary>It accepts the request and never answers.</summary>
    Silent,
}

/// <summary>The weather on the device. Players always get it fair; tests change it, at any moment.</summary>
public sealed class DeviceConditions
{
    private readonly Dictionary<EDeviceService, ECondition> mConditions = [];

    /// <summary>Seconds of real time.</summary>
    public double SlowSeconds { get; set; } = 3;

    /// <summary>Stands in for the machine's description as the device's model.</summary>
    public string? Model { get; set; }

    /// <summary>Where the game is rated, shared and updated.</summary>
    public string StorePage { get; set; } = BuildSettings.Current.MoreGamesUrl;

    public ECondition this[EDeviceService service]
    {
        get => mConditions.GetValueOrDefault(service);
        set => mConditions[service] = value;
    }
}
