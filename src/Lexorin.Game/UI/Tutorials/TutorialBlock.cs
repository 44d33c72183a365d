namespace Lexorin.Game.UI;

/// <summary>One step of a tutorial. It sets up a wait, shows its components, and undoes both when it ends.</summary>
public abstract class TutorialBlock : Component
{
    private readonly List<TutorialBlockComponent> mShown = [];
    private bool mIsExecuted;
    private bool mNeedReport;

    /// <summary>The line that is running this block; null before and after.</summary>
    public TutorialLine? BelongLine { get; private set; }

    /// <summary>What passing is reported as; empty for no report.</summary>
    protected virtual string ReportStepInfo => "";

    public void Activate(TutorialLine line, int idx)
    {
        BelongLine = line;
        if (!Check())
        {
            Pass();
            return;
        }

        mIsExecuted = true;
        TutorialNode.Instance.ComeForward();
        OnExecute();
        foreach (var component in Node.Components.OfType<TutorialBlockComponent>().ToList())
        {
            if (BelongLine?.Idx != idx)
                return;

            mShown.Add(component);
            component.Execute(this);
        }
    }

    public void Clean()
    {
        var (shown, wasSetUp) = (mShown.ToList(), mIsExecuted);
        mShown.Clear();
        mIsExecuted = false;
        shown.ForEach(component => component.Clean());
        if (wasSetUp)
            OnClean();
        BelongLine = null;
    }

    public void Pass()
    {
        if (ReportStepInfo.Length > 0)
            ReportStep(ReportStepInfo);
        DirectlyPass();
    }

    public void DirectlyPass() => BelongLine?.ToNextBlock();

    public void ReportStep(string step)
    {
        if (mNeedReport && BelongLine is not null)
            DataReport.ReportTutorial(BelongLine.Name, step);
    }

    public void SetReport(bool needReport) => mNeedReport = needReport;

    public void EditBlock(Action<TutorialBlock>? cb) => cb?.Invoke(this);

    public T DynamicAddComponent<T>() where T : TutorialBlockComponent, new() => Node.Add(new T());

    /// <summary>Edits the component that comes <paramref name="idx"/>-th among those of its type.</summary>
    public void DynamicEditComponent<T>(int idx, Action<T>? cb) where T : TutorialBlockComponent =>
        cb?.Invoke(Node.Components.OfType<T>().ElementAt(idx));

    public void DynamicRemoveComponent<T>() where T : TutorialBlockComponent
    {
        foreach (var component in Node.Components.OfType<T>().Where(each => each.GetType() == typeof(T)).ToList())
        {
            if (mShown.Remove(component))
                component.Clean();
            component.Destroy();
        }
    }

    /// <summary>False to skip the block.</summary>
    protected virtual bool Check() => true;

    protected virtual void OnExecute()
    {
    }

    protected virtual void OnClean()
    {
    }
}
