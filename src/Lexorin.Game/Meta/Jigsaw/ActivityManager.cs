namespace Lexorin.Game.Meta;

public enum EActivityMode
{
    Jigsaw = 0,
}

/// <summary>The register of the activities, which takes them through start-up.</summary>
public sealed class ActivityManager : PureSingleton<ActivityManager>
{
    private readonly Dictionary<EActivityMode, ActivityBase> mActivities = new()
    {
        [EActivityMode.Jigsaw] = new JigsawActivity(),
    };

    public void Init()
    {
        foreach (var activity in mActivities.Values)
            activity.Init();
    }

    public void InitAfterLogin()
    {
        foreach (var activity in mActivities.Values)
            activity.OnInitWhenArchiveLoaded();
    }

    public ActivityBase GetActivity(EActivityMode mode) => mActivities[mode];

    /// <summary>The activity of exactly that type, if there is one.</summary>
    public T? GetActivity<T>() where T : ActivityBase =>
        (T?)mActivities.Values.FirstOrDefault(activity => activity.GetType() == typeof(T));

    /// <summary>The configuration of exactly that type, if there is one.</summary>
    public T? GetActivityConfig<T>() where T : ActivityConfiguration =>
        (T?)mActivities.Values.FirstOrDefault(activity => activity.Config?.GetType() == typeof(T))?.Config;
}
