namespace Lexorin.Game.Level;

/// <summary>A hand that carries a ghost of a card to a slot, again and again.</summary>
public class MoveCardTutorialComponent<TType> : TutorialBlockComponent where TType : struct, Enum
{
    private const float cDelay = 1;
    private const float cMoveTime = 1;
    private const float cInterval = 1;
    private const float cFingerOffset = -85;

    private Node? mCopyCardUI;
    private Tween? mLoop;

    public CardLocator<TType> CardLocator { get; set; }

    public SlotLocator<TType> SlotLocator { get; set; }

    private static WordGameBoardUI<TType> Board => (WordGameBoardUI<TType>)BoardTutorialBlock.Board;

    public void Activate()
    {
        Deactivate();
        mLoop = Tween.After(cDelay, Carry);
    }

    public void Deactivate()
    {
        mLoop?.Kill();
        mCopyCardUI?.Destroy();
    }

    protected override void OnExecute() => Activate();

    protected override void OnClean() => Deactivate();

    // The ghost is copied anew for each round, when the card has come to rest and the board has its present size.
    private void Carry()
    {
        if (!Board.TryGetCard(CardLocator, out var card))
            return;

        var slot = Board.GetSlot(SlotLocator);
        mCopyCardUI = new Node("Ghost", card.Node.Clone().At(0, 0)).Under(Board.Tf_TipLayer);
        mCopyCardUI.Position = card.Node.Position;
        AssetLoader.LoadGameObjectByName("sp_hand", mCopyCardUI)?.At(0, cFingerOffset);
        mLoop = new Sequence()
            .Append(mCopyCardUI.TweenPosition(slot.GetCardWorldPos(Math.Max(slot.Slot.CardsCnt - 1, 0)), cMoveTime)
                .Eased(Ease.Linear))
            .AppendInterval(cInterval)
            .OnComplete(Activate);
    }
}
