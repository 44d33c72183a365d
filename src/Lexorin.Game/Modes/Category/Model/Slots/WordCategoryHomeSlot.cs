namespace Lexorin.Game.Modes.Category;

/// <summary>The queue of category cards that wait, face down, for a pile. Its last card is dealt next.</summary>
public sealed class WordCategoryHomeSlot() : WordCategoryBaseSlot(0)
{
    public override EWordCategorySlotType Type => EWordCategorySlotType.Home;

    protected override EDealFaces DealtFaces => EDealFaces.AllDown;

    /// <summary>Turns the next category up on a pile. Null when the queue is empty.</summary>
    public WordCategoryBaseCard? DealTo(WordCategoryTargetSlot pile)
    {
        if (Top is not { } card)
            return null;

        pile.PushCard(card);
        card.SetShown(true);
        return card;
    }

    public void TakeBack(WordCategoryBaseCard card)
    {
        PushCard(card);
        card.SetShown(false);
    }

    protected override void OnRebuildCards() => LockAll();
}
