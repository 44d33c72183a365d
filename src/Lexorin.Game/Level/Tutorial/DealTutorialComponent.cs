namespace Lexorin.Game.Level;

/// <summary>A hand that taps on the stock.</summary>
public sealed class DealTutorialComponent : TutorialBlockComponent
{
    private Node? mHand;

    protected override void OnExecute()
    {
        mHand = AssetLoader.LoadGameObjectByName("sp_click_hand", BoardTutorialBlock.Board.TipLayer);
        LateUpdate();
    }

    protected override void OnClean()
    {
        mHand?.Destroy();
        mHand = null;
    }

    protected override void LateUpdate() => mHand?.Position = BoardTutorialBlock.Board.StartSlot.Node.Position;
}
