using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>An ordered stack of cards. Every card in it knows this slot and its own position.</summary>
public abstract class BaseSlot(int index) : IWordGameSlot
{
    protected readonly List<BaseCard> mCards = [];
    private bool mIsLock;

    public int Index { get; } = index;

    public virtual bool IsLock => mIsLock;

    public int CardsCnt => mCards.Count;

    public IReadOnlyList<IWordGameCard> Cards => mCards;

    public virtual bool IsPlaceable(IWordGameCard card) => false;

    public IWordGameSlot? FindNextTarget(IWordGameCard card) => OnFindNextTarget(card);

    public void HandleCardClick(IWordGameCard card) => OnHandleCardClick(card);

    public void SetLock(bool value) => mIsLock = value;

    /// <summary>Renews every card's position, then lets the mode work out the locks.</summary>
    public void RebuildCards()
    {
        for (var i = 0; i < mCards.Count; i++)
            mCards[i].SetSlot(this, i);
        OnRebuildCards();
    }

    /// <summary>Appends a card that lies nowhere else, without a rebuild.</summary>
    public void AddCard(BaseCard card)
    {
        mCards.Add(card);
        card.SetSlot(this, mCards.Count - 1);
        OnAddCard(card);
    }

    /// <summary>Moves a card from wherever it lies to the top of this slot.</summary>
    public void PushCard(BaseCard card)
    {
        ((BaseSlot)card.BaseSlot).PopCard(card);
        mCards.Add(card);
        RebuildCards();
    }

    public void PopCard(BaseCard card)
    {
        if (GetCard(card.Idx) != card)
            return;

        mCards.RemoveAt(card.Idx);
        RebuildCards();
    }

    public void Clear() => mCards.Clear();

    public IWordGameCard? GetCard(int idx) => idx >= 0 && idx < mCards.Count ? mCards[idx] : null;

    public bool TryGetLastCard([NotNullWhen(true)] out IWordGameCard? card)
    {
        card = GetCard(mCards.Count - 1);
        return card is not null;
    }

    protected virtual void OnAddCard(BaseCard card) { }

    /// <summary>Sets the cards' locks; their slots and positions are already right.</summary>
    protected virtual void OnRebuildCards() { }

    protected virtual IWordGameSlot? OnFindNextTarget(IWordGameCard card) => null;

    protected virtual void OnHandleCardClick(IWordGameCard card) { }
}

/// <summary>Which of a slot's cards are dealt face up.</summary>
public enum EDealFaces
{
    AllDown,
    TopUp,
    AllUp,
}

/// <summary>A slot bound to a mode's board, with the ways of dealing and locking that the modes share.</summary>
public abstract class BaseSlot<TBoard>(int index) : BaseSlot(index) where TBoard : class, IWordGameBoard
{
    protected TBoard mBoard = null!;

    public void Init(TBoard board)
    {
        mBoard = board;
        SetLock(false);
    }

    public void Setup(WordSlotInfo? info)
    {
        OnSetup(info);
        RebuildCards();
    }

    /// <summary>Makes the slot's first cards.</summary>
    protected virtual void OnSetup(WordSlotInfo? info) { }

    /// <summary>Lays out one new card for each entry, with no display call.</summary>
    protected void DealCards(WordSlotInfo? info, EDealFaces faces, Func<string, BaseCard> createCard)
    {
        var infos = info?.Infos ?? [];
        for (var i = 0; i < infos.Count; i++)
        {
            var isShown = faces == EDealFaces.AllUp || (faces == EDealFaces.TopUp && i == infos.Count - 1);
            var card = createCard(infos[i]);
            card.Setup(infos[i], this, i, isShown);
            mCards.Add(card);
        }
    }

    protected void LockAll() => mCards.ForEach(card => card.SetLock(true));

    protected void LockAllButTop() => mCards.ForEach(card => card.SetLock(card.Idx != mCards.Count - 1));

    /// <summary>Frees only the unbroken run of face-up cards, from the top down, of the top card's category.</summary>
    protected void LockBelowTopRun()
    {
        var inRun = true;
        for (var i = mCards.Count - 1; i >= 0; i--)
        {
            inRun &= mCards[i].IsShown && mBoard.Searcher.IsSameCategory(mCards[i], mCards[^1]);
            mCards[i].SetLock(!inRun);
        }
    }
}
