namespace Lexorin.Game.Platform;

/// <summary>Haptic feedback: plays commands, which are patterns of pulses, while the player's switch is on.</summary>
public sealed class VibrateManager : PureSingleton<VibrateManager>
{
    private readonly Dictionary<int, VibrateAndroidData> mLevels = [];
    private VibrateHandler? mHandler;
    private Func<bool>? mSwitch;

    public VibrateConfiguration Config =>
        field ??= AssetLoader.LoadConfig<VibrateConfiguration>("VibrateConfiguration");

    public IVibrateCore Core { get; private set; } = new VibrateCore();

    public bool Active => mSwitch?.Invoke() ?? true;

    public void Init(IVibrateCore core)
    {
        Core = core;
        mHandler = new VibrateHandler(core, Config.Commands);
        foreach (var pulse in Config.Android)
            mLevels[pulse.Level] = pulse;
    }

    public void SetSwitch(Func<bool> getter) => mSwitch = getter;

    public void Vibrate(int id)
    {
        if (Active)
            mHandler?.Register(id);
    }

    /// <summary>Plays a pattern given as JSON text.</summary>
    public void Vibrate(string command)
    {
        if (Active)
            mHandler?.Play(command);
    }

    public void VibrateDirectly(int level) => Core.Vibrate(level);

    public void Stop(int id) => mHandler?.Stop(id);

    public void StopAll() => mHandler?.StopAll();

    public void ReloadData() => mHandler?.ReloadData();

    /// <summary>The level's pulse; one of no length for a level that the configuration lacks.</summary>
    public VibrateAndroidData GetVibrateAndroidData(int level) => mLevels.GetValueOrDefault(level);

    public void SetVibrateAndroidData(int level, int androidType, int androidMill) =>
        mLevels[level] = new VibrateAndroidData(level, androidType, androidMill);
}
