using System.Diagnostics.CodeAnalysis;

namespace Lexorin.Game.Level;

/// <summary>What a slot is for, in the terms that the three modes share.</summary>
public enum ESlotRole
{
    Pile,
    Column,
    Waste,
    Stock,
}

/// <summary>
/// Shows one slot of the model: it owns the card views, gives each its place, and says how they take input.
/// </summary>
public abstract class WordGameSlotUI : Component
{
    private readonly List<WordGameCardUI> mCards = [];
    private readonly DropHighlight mHighlight = DropHighlight.Build();

    public abstract ESlotRole Role { get; }

    public abstract SlotInputStrategy Strategy { get; }

    public virtual bool IsFinishAnimPlaying => false;
    public IWordGameSlot Slot { get; private set; } = null!;

    public WordGameBoardUI Board { get; private set; } = null!;

    public Node Tf_CardNode { get; } = new("Cards");

    /// <summary>Bottom first. At rest, each view shows the model's card of the same index.</summary>
    public IReadOnlyList<WordGameCardUI> Cards => mCards;

    /// <summary>Cleared when the view is destroyed, as it is when its board is cleared.</summary>
    protected Subscriptions Listeners { get; } = new();

    public void Setup(IWordGameSlot slot, WordGameBoardUI board)
    {
        Slot = slot;
        Board = board;
        foreach (var card in slot.Cards)
            CreateCard(card);
        OnSetup();
        Refresh();
    }

    public void Refresh() => OnRefresh();

    /// <summary>The resting place of the model's card of that index.</summary>
    public virtual Vector2 GetCardLocalPos(int idx) => Vector2.Zero;

    public Vector2 GetCardWorldPos(int idx) => Tf_CardNode.ToWorld(GetCardLocalPos(idx));

    public WordGameCardUI CreateCard(IWordGameCard card)
    {
        var view = AssetLoader.Instantiate<WordGameCardUI>(Board.GetCardTemplate(card.Type), Tf_CardNode);
        mCards.Add(view);
        view.Setup(card, Board);
        return view;
    }

    public void ClearCards()
    {
        mCards.ForEach(card => card.Node.Destroy());
        mCards.Clear();
    }

    /// <summary>Gives every card its plain look and place again.</summary>
    public void ResetAllCards() => mCards.ForEach(card => card.Setup(card.Card, Board));

    public WordGameCardUI GetCard(int idx) => mCards[idx];

    public bool TryGetCard(int idx, [NotNullWhen(true)] out WordGameCardUI? card)
    {
        card = mCards.ElementAtOrDefault(idx);
        return card is not null;
    }

    /// <summary>Takes a view in as the top card, without moving it on the screen.</summary>
    public void AddCard(WordGameCardUI card)
    {
        card.StopAllMoveAnims();
        card.Node.SetParent(Tf_CardNode, keepWorld: true);
        card.Node.BringToFront();
        mCards.Add(card);
    }

    public void RemoveCard(WordGameCardUI card) => mCards.Remove(card);

    /// <summary>Sends the cards to their places and turns them as the model has them.</summary>
    public virtual void ResetAllCardsPos(bool immediate)
    {
        MoveCardsToTheirPlaces(immediate);
        ResetAllCardsFlip();
    }

    public void ResetAllCardsFlip()
    {
        foreach (var card in CardsAtHome())
            card.PlayCardFlipAnim();
    }

    /// <summary>Ends whatever would get in the way of the cards being gathered up.</summary>
    public virtual void PrepareForRestart() { }

    /// <summary>Outlines a world rectangle as the place where the held cards would land.</summary>
    public void ShowHighlight(Rect rect)
    {
        if (SettingManager.Instance.Get(SettingKey.cMatchHint))
            mHighlight.Show(rect);
    }

    public void HideHighlight() => mHighlight.Hide();

    /// <summary>The template's root, a card in size, with the mode's own parts behind the cards.</summary>
    protected Node Assemble(string name, params IEnumerable<IElement> parts) =>
        new Node(name, parts).Holding(Tf_CardNode, mHighlight).Sized(CardLook.Size).With(this);

    protected void MoveCardsToTheirPlaces(bool immediate)
    {
        foreach (var card in CardsAtHome())
            card.PlayCardMoveAnim(immediate ? 0 : Board.CardFlyDuration, isTop: card.IsFlying, autoRefreshSlot: false);
    }

    /// <summary>
    /// Fits a stack of cards into its room: when the distances between them add up to more, the stages give way in
    /// turn, each shrinking the distances alike until the stack fits or every distance is down to that stage's least.
    /// </summary>
    /// <param name="distances">From each card to the next, with room enough; shrunk in place, and given back.</param>
    /// <param name="stages">The least of each distance in each stage.</param>
    protected static float[] Squeeze(float room, float[] distances, params float[][] stages)
    {
        var excess = distances.Sum() - room;
        foreach (var least in stages)
        {
            var give = distances.Zip(least, (distance, floor) => Math.Max(distance - floor, 0)).Sum();
            if (excess <= 0 || give <= 0)
                continue;

            var share = Math.Min(excess / give, 1);
            for (var i = 0; i < distances.Length; i++)
                distances[i] -= share * Math.Max(distances[i] - least[i], 0);
            excess -= share * give;
        }

        return distances;
    }

    protected virtual void OnSetup() { }

    protected virtual void OnRefresh() { }

    protected override void OnDestroy() => Listeners.Clear();

    private List<WordGameCardUI> CardsAtHome() => mCards.FindAll(card => card.Card.BaseSlot == Slot && !card.IsHeld);
}
