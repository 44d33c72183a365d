/*
 * Keeps a tapping hand on the stock's top card: it is loaded into the board's tip layer when the
 * step executes, placed again on each LateUpdate, and destroyed on clean.
 */
namespace Lexorin.Game.Level;

/// <summary>A hand that taps on the stock.</summary>
public sealed class DealTutorialComponent : TutorialBlockComponent
{
    private Node? mHand;

    protected override void OnExecute()
    {
        mHand = AssetLoader.LoadGameObjectByName("sp_click_hand", BoardTutorialBlock.Board.Tf_TipLayer);
        LateUpdate();
    }

    protected override void OnClean()
    {
        mHand?.Destroy();
        mHand = null;
    }

    protected override void LateUpdate()
    {
        // An empty stock gives index -1, which is raised to 0, so the hand then points at the
        // first card's place.
        if (mHand is not null && BoardTutorialBlock.Board.StartSlot is { } stock)
            mHand.Position = stock.GetCardWorldPos(Math.Max(stock.Slot.CardsCnt - 1, 0));
    }
}
