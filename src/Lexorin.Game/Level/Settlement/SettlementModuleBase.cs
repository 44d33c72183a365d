namespace Lexorin.Game.Level;

/// <summary>One area of the settlement page. The page resets and refreshes all, then lets some of them play.</summary>
public abstract class SettlementModuleBase : Component
{
    protected SettlementData Data { get; private set; } = null!;

    public virtual void OnModuleInit() { }

    public virtual void Refresh(SettlementData data) => Data = data;

    public abstract void PlayAnimation(Action? nextCB);

    public abstract void ResetModule();
}
