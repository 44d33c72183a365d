namespace Lexorin.Game.Store;

/// <summary>A request to the store that waits for its answer.</summary>
public abstract class ChargeBaseEvent<T>
{
    public bool IsActivated { get; private set; }

    public abstract bool IsHandleable(T data);

    public void Activate()
    {
        IsActivated = true;
        OnActivate();
    }

    public void Trigger(T data)
    {
        if (IsActivated)
            OnTrigger(data);
    }

    public void Deactivate()
    {
        OnDeactivate();
        IsActivated = false;
    }

    protected virtual void OnActivate() { }

    protected virtual void OnTrigger(T data) { }

    protected virtual void OnDeactivate() { }
}

/// <summary>A request that is answered with orders. Only one waits at a time.</summary>
public abstract class ChargePayBaseEvent : ChargeBaseEvent<ChargeOrderInfo>;
