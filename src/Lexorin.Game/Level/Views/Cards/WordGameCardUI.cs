namespace Lexorin.Game.Level;

/// <summary>
/// A card on the table, in any mode. This file binds it to its model and hands the pointer to its slot's strategy;
/// its sibling has the animations, and its <see cref="CardFace"/> what is printed on it.
/// </summary>
public abstract partial class WordGameCardUI(CardFace face) : InputBase
{
    private const float cRestingShadow = 0.4f;

    /// <summary>
    /// Cards that lie closer than this cast no shadow, since their shadows would add up to a black rim.
    /// </summary>
    private const float cLeastStripWithShadow = 20;

    private readonly Subscriptions mListeners = new();
    private readonly PressRing mRing = PressRing.Build();

    private Node Tf_Root { get; } = new Node("Root").Sized(CardLook.Size);
    private Image Go_Shadow { get; } = Art.Picture("card_shadow").Fill(-CardLook.cHalo);
    private Image Go_Back { get; } = Art.Picture(CardLook.Back.CardBackResName).Named("Back").Fill();

    public IWordGameCard Card { get; private set; } = null!;

    public WordGameBoardUI Board { get; private set; } = null!;

    public LevelController Controller => Board.Controller;

    /// <summary>The view of the slot that the model has the card in.</summary>
    public WordGameSlotUI SlotUI => Board.GetSlot(Card.BaseSlot);

    public CardFace Face => face;

    /// <summary>The side that is up on the screen, which follows the model's once a flip is played.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// The pointer or an animation of the whole board has the card, so its slot leaves it where it is.
    /// </summary>
    public bool IsHeld { get; set; }

    /// <summary>The number of words in the card's category.</summary>
    public int WordCnt => Board.Searcher.GetCategoryTarget(Board.Searcher.GetCategory(Card.Info));

    protected bool IsTopCard => Card.Idx >= Card.BaseSlot.CardsCnt - 1;

    protected virtual string BackResName => CardLook.Back.CardBackResName;

    /// <summary>Binds the view to a card and gives it that card's plain look and place.</summary>
    public void Setup(IWordGameCard card, WordGameBoardUI board)
    {
        (Card, Board, IsHeld) = (card, board, false);
        StopAllAnims();
        Node.Active = true;
        Node.SiblingIndex = card.Idx;
        Node.LocalPosition = SlotUI.GetCardLocalPos(card.Idx);
        mListeners.Clear();
        mListeners.On(EventID.BackThemeChanged, RefreshBack);
        RefreshBack();
        SetShadowShown(false);
        face.Setup(this, mListeners);
        RefreshShown(IsShown = card.IsShown);
        OnSetup();
        Refresh();
        ResetInfo(anim: false);
    }

    public void Refresh() => OnRefresh();

    /// <summary>Lays the face out in full, or for the strip that the next card leaves of it.</summary>
    public void SetInfo(bool front, bool anim)
    {
        float? strip = !front && TryGetDeltaOffsetWithNextCard(out var delta) ? delta : null;
        PlayCgAnim(strip <= 0 ? 0 : 1, immediate: !anim);
        Go_Shadow.Node.Active = IsTopCard || strip >= cLeastStripWithShadow;
        face.Lay(strip, anim && face.Node.Active);
        OnSetInfo(front, anim);
    }

    /// <summary>
    /// A pile's words lie on one spot, and its category card shows a strip above them until it is complete.
    /// </summary>
    public virtual void ResetInfo(bool anim) => SetInfo(
        IsTopCard || (SlotUI is WordGamePileSlotUI pile && (Card.Type == EWordGameCardType.Word || pile.IsComplete)),
        anim);

    public bool TryGetDeltaOffsetWithNextCard(out float value)
    {
        var offset = IsTopCard
            ? Vector2.Zero
            : Vector2.Abs(SlotUI.GetCardLocalPos(Card.Idx + 1) - SlotUI.GetCardLocalPos(Card.Idx));
        value = Math.Max(offset.X, offset.Y);
        return !IsTopCard;
    }

    /// <summary>Deepens the shadow, as for a card that is off the table.</summary>
    public void SetShadowShown(bool value)
    {
        Go_Shadow.Scaled(value ? 1 : 0.97f).At(0, value ? -24 : -8);
        Go_Shadow.Alpha = value ? 1 : cRestingShadow;
    }

    public void OnPressToShowProgressAnimation() => mRing.Play(GameplayManager.Instance.Config.PressAniTime, () =>
    {
        AudioPlayer.Ins.Play("sfx_rise");
        Interface.Shake(EVibrateID.DoubleLight);
        var isPicture = AssetLoader.Exists(GameplayUtils.GetCardIconResName(Card.Info));
        Controller.GetModule<LevelInputModule>()!.CheckWordAssistantInput(isPicture, Card.Info);
    });

    public void OnStopPressToShowProgressAnimation() => mRing.Stop();

    /// <summary>The template's root. The mode's own parts lie on the face.</summary>
    protected Node Assemble(string name, params IEnumerable<IElement> parts)
    {
        Tf_Root.Holding(Go_Shadow, Go_Back, face.Assemble().Holding(parts), mRing);
        return new Node(name, Tf_Root).Sized(CardLook.Size).With(this);
    }

    protected virtual void OnSetup() { }

    protected virtual void OnRefresh() { }

    protected virtual void OnSetInfo(bool front, bool anim) { }

    protected override void OnDestroy()
    {
        mListeners.Clear();
        base.OnDestroy();
    }

    protected override void OnCustomPointerDown(PointerEventData data) => SlotUI.Strategy.HandlePointerDown(this, data);

    protected override void OnCustomPointerUp(PointerEventData data)
    {
        if (SettingManager.Instance.Get(SettingKey.cGMKey_OneTapWin))
            GameplayManager.Instance.SettleGame();
        else
            SlotUI.Strategy.HandlePointerUp(this, data);
    }

    protected override void OnCustomBeginDrag(PointerEventData data) => SlotUI.Strategy.HandleBeginDrag(this, data);

    protected override void OnCustomDrag(PointerEventData data) => SlotUI.Strategy.HandleDrag(this, data);

    protected override void OnCustomEndDrag(PointerEventData data) => SlotUI.Strategy.HandleEndDrag(this, data);

    private void RefreshBack() => UIUtils.SetSprite(Go_Back, BackResName);

    private void RefreshShown(bool isShown)
    {
        face.Node.Active = isShown;
        Go_Back.Node.Active = !isShown;
    }
}

/// <summary>A card view that knows its mode's types.</summary>
public abstract class WordGameCardUI<TEnv, TBoardUI, TCard>(CardFace face) : WordGameCardUI(face)
    where TEnv : IGameplayEnvironment
    where TBoardUI : WordGameBoardUI
    where TCard : IWordGameCard
{
    public TEnv Env => (TEnv)Controller.Env;

    public new TBoardUI Board => (TBoardUI)base.Board;

    public new TCard Card => (TCard)base.Card;
}
