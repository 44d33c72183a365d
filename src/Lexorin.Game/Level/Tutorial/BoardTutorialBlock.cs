namespace Lexorin.Game.Level;

/// <summary>A tutorial step on the board, which may leave the player just one card to touch.</summary>
public abstract class BoardTutorialBlock : TutorialBlock
{
    private Action? mUnlock;

    public static WordGameBoardUI Board => GameplayManager.Instance.Controller.GetBoard<WordGameBoardUI>()!;

    protected Subscriptions Listeners { get; } = new();

    // Undo and magic wait too. Either could deal the free card away, or bring another back on top of it, and leave
    // the player a step that no card can pass.
    protected void LockAllBut(WordGameCardUI card)
    {
        var bar = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>();
        bar?.SetLock(true);
        mUnlock = Board.LockAllInputs(except: card) + (() => bar?.SetLock(false));
    }

    protected override void OnClean()
    {
        Listeners.Clear();
        mUnlock?.Invoke();
        mUnlock = null;
    }
}

/// <summary>A step that waits for a tap on the stock. An empty stock skips it.</summary>
public sealed class DealTutorialBlock : BoardTutorialBlock
{
    protected override bool Check() => Board.StartSlot.Cards.Count > 0;

    protected override void OnExecute()
    {
        LockAllBut(Board.StartSlot.Cards[^1]);
        Listeners.On(EventID.WordGameClickHomeSlot, Pass);
    }
}
