namespace Lexorin.Game.UI;

/// <summary>A panel inside a page that is switched on and off, such as the contents of a tab.</summary>
public abstract class SubPage : Component
{
    private bool mHasInit;

    public void Show(params object?[] args)
    {
        if (!mHasInit)
        {
            mHasInit = true;
            OnInit();
        }

        Node.Active = true;
        OnShow(args);
    }

    public void Hide()
    {
        if (!Node.ActiveInHierarchy)
            return;
        OnHide();
        Node.Active = false;
    }

    /// <summary>Called by the owning page when it closes.</summary>
    public void Dispose() => OnDispose();

    protected virtual void OnInit() { }

    protected virtual void OnShow(object?[] args) { }

    protected virtual void OnHide() { }

    protected virtual void OnDispose() { }
}
