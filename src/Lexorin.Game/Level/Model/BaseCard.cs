/*
 * Ties a card to the slot it lies in: mSlot and Idx mirror its place in the slot's list, and
 * BaseSlot renews both through SetSlot whenever it rebuilds. The generic class adds the mode's
 * board and slot type. HandleDrag takes the card out of its slot, and HandleDragEnd puts it on top
 * of that same slot.
 */
namespace Lexorin.Game.Level;

/// <summary>The state that the cards of every mode share.</summary>
public abstract class BaseCard : IWordGameCard
{
    public int Idx { get; protected set; }

    public string Info { get; protected set; } = "";

    public bool IsLock { get; protected set; }

    public bool IsShown { get; protected set; }

    public abstract IWordGameSlot BaseSlot { get; }

    public abstract EWordGameCardType Type { get; }

    /// <summary>Places the card without telling the slot.</summary>
    public abstract void Setup(string info, IWordGameSlot slot, int idx, bool isShown);

    public abstract void SetSlot(IWordGameSlot slot, int idx);

    public abstract void SetLock(bool value);

    public abstract void SetShown(bool value);

    public abstract void HandleDrag();

    public abstract void HandleDragEnd();

    public abstract IWordGameSlot? FindNextTarget();

    public override string ToString() => Info;
}

/// <summary>A card bound to a mode's board and slots.</summary>
public abstract class BaseCard<TBoard, TSlot>(TBoard board) : BaseCard where TSlot : class, IWordGameSlot
{
    protected readonly TBoard mBoard = board;
    protected TSlot mSlot = null!;
    private BaseSlot? mDragOriginSlot;

    public override IWordGameSlot BaseSlot => mSlot;

    public override void Setup(string info, IWordGameSlot slot, int idx, bool isShown)
    {
        Info = info;
        IsShown = isShown;
        SetSlot(slot, idx);
    }

    public override void SetSlot(IWordGameSlot slot, int idx)
    {
        // A slot of another mode's type throws here.
        mSlot = (TSlot)slot;
        Idx = idx;
    }

    public override void SetLock(bool value) => IsLock = value;

    public override void SetShown(bool value)
    {
        // An unchanged face skips the rebuild; a changed one needs it, because locks can depend on
        // which cards are face up.
        if (IsShown == value)
            return;

        IsShown = value;
        mSlot.RebuildCards();
    }

    public override IWordGameSlot? FindNextTarget() => mSlot?.FindNextTarget(this);

    public override void HandleDrag()
    {
        mDragOriginSlot = mSlot as BaseSlot;
        mDragOriginSlot?.PopCard(this);
        // Must follow PopCard, which finds the card by Idx. With -1 the card matches no position,
        // so the PopCard inside a later PushCard removes nothing.
        Idx = -1;
    }

    public override void HandleDragEnd() => mDragOriginSlot?.PushCard(this);
}
