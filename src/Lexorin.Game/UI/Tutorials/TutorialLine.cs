namespace Lexorin.Game.UI;

/// <summary>The root of a tutorial's template. It runs the blocks on and below it, in tree order.</summary>
public sealed class TutorialLine : Component
{
    private List<TutorialBlock> mBlocks = [];
    private bool mIsActivated;
    private Action? mStartCallback;
    private Action? mEndCallback;

    public string Name => Node.Name;

    public int Idx { get; private set; }

    private TutorialBlock? Current => mBlocks.ElementAtOrDefault(Idx);

    /// <summary>A tutorial's template, made of <see cref="Step"/>s.</summary>
    public static Node Of(params IEnumerable<Node> steps) => new Node("Tutorial", steps).With(new TutorialLine());

    /// <summary>One step: what it waits for, and what it shows meanwhile.</summary>
    public static Node Step(TutorialBlock block, params IEnumerable<TutorialBlockComponent> shown) =>
        shown.Aggregate(new Node("Step").With(block), (step, component) => step.With(component));

    public void RegisterStartCallback(Action? callback) => mStartCallback += callback;

    public void UnregisterStartCallback(Action? callback) => mStartCallback -= callback;

    public void RegisterEndCallback(Action? callback) => mEndCallback += callback;

    public void UnregisterEndCallback(Action? callback) => mEndCallback -= callback;

    public void EditBlock(int idx, Action<TutorialBlock>? cb) => cb?.Invoke(mBlocks[idx]);

    public void EditBlock<T>(int idx, Action<T>? cb) where T : TutorialBlock
    {
        if (mBlocks[idx] is T block)
            cb?.Invoke(block);
    }

    public void Activate(int idx, bool needReport)
    {
        if (mIsActivated)
            return;

        mBlocks.ForEach(block => block.SetReport(needReport));
        Idx = idx;
        mIsActivated = true;
        mStartCallback?.Invoke();
        ActivateCurrent();
    }

    public void ToNextBlock() => GoTo(Idx + 1);

    /// <summary>Leaves the current block for another; an index past the last ends the line.</summary>
    public void GoTo(int idx)
    {
        Current?.Clean();
        Idx = idx;
        ActivateCurrent();
    }

    /// <summary>Ends the run. Go through <see cref="TutorialManager.CleanTutorial"/>, which also forgets it.</summary>
    public void Clean()
    {
        mIsActivated = false;
        Current?.Clean();
        mEndCallback?.Invoke();
    }

    protected override void Awake() =>
        mBlocks = [.. Node.AllInChildren<TutorialBlock>().Where(block => block.Node.ActiveInHierarchy)];

    private void ActivateCurrent()
    {
        if (!mIsActivated)
            return;

        if (Current is { } block)
            block.Activate(this, Idx);
        else
            TutorialManager.Instance.CleanTutorial(this);
    }
}
