namespace Lexorin.Game.UI;

/// <summary>What the starter of a tutorial wants to know, and to change before its first step.</summary>
public readonly record struct TutorialData(
    Action? OnStart = null, Action? OnEnd = null, Action<TutorialLine>? OnEdit = null, bool NeedReport = false);

/// <summary>
/// Starts and ends tutorials, at most one of each name. A tutorial is a template: a <see cref="TutorialLine"/> of
/// blocks that wait one after another, each with components that show the player what to do meanwhile.
/// </summary>
public sealed class TutorialManager : PureSingleton<TutorialManager>
{
    private readonly Dictionary<string, TutorialLine> mCurTutorials = [];
    private bool mLock;

    public bool IsInTutorial => mCurTutorials.Count > 0;

    public bool IsTutorialPlaying(string name) => mCurTutorials.ContainsKey(name);

    /// <summary>Gives the running line of that name if there is one. One that can't start ends at once.</summary>
    public TutorialLine? CreateTutorial(string name, TutorialData data = default)
    {
        if (mCurTutorials.TryGetValue(name, out var running))
            return running;

        if (mLock || AssetLoader.LoadGameObjectByName(name)?.Require<TutorialLine>() is not { } line)
        {
            data.OnEnd?.Invoke();
            return null;
        }

        line.RegisterStartCallback(data.OnStart);
        line.RegisterEndCallback(data.OnEnd);
        data.OnEdit?.Invoke(line);
        mCurTutorials[name] = line;
        line.Activate(0, data.NeedReport);
        return line;
    }

    public void ReplayTutorial(TutorialLine? line, int idx) => line?.GoTo(idx);

    public void CleanTutorial(TutorialLine? line)
    {
        // A line that has ended may have a namesake running by now.
        if (line is null || mCurTutorials.GetValueOrDefault(line.Name) != line)
            return;

        mCurTutorials.Remove(line.Name);
        line.Clean();
        line.Node.Destroy();
    }

    public void CleanTutorials()
    {
        mLock = true;
        foreach (var line in mCurTutorials.Values.ToList())
            Runtime.Current.Guard(line, CleanTutorial);
        mLock = false;
    }
}
