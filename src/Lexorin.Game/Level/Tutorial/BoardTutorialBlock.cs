namespace Lexorin.Game.Level;

/// <summary>A tutorial step on the board, which may leave the player just one card to touch.</summary>
public abstract class BoardTutorialBlock : TutorialBlock
{
    private Action? mUnlock;

    public static WordGameBoardUI Board => GameplayManager.Instance.Controller.GetBoard<WordGameBoardUI>()!;

    protected Subscriptions Listeners { get; } = new();

    /// <summary>
    /// Locks every card but one, and with <paramref name="lockBar"/> the bar's undo and magic too. Taken again, the
    /// lock first lets go of the one before.
    /// </summary>
    protected void LockAllBut(WordGameCardUI card, bool lockBar)
    {
        mUnlock?.Invoke();
        var bar = lockBar ? GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>() : null;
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

/// <summary>
/// A step that waits for a tap on the stock, and leaves only the stock's top card to touch. An empty stock skips it.
/// </summary>
public sealed class DealTutorialBlock : BoardTutorialBlock
{
    private WordGameCardUI? mFreeCard;

    /// <summary>
    /// Keeps the bar's undo and magic waiting as well. The column mode wants it; the main mode leaves them free, and
    /// the step follows whatever card they bring to the top of the stock.
    /// </summary>
    public bool LocksBar { get; init; }

    private static WordGameCardUI? TopOfStock => Board.StartSlot.Cards.LastOrDefault();

    protected override bool Check() => TopOfStock is not null;

    protected override void OnExecute()
    {
        FreeTopOfStock();
        Listeners.On(EventID.WordGameClickHomeSlot, Pass);
    }

    protected override void OnClean()
    {
        base.OnClean();
        mFreeCard = null;
    }

    /// <summary>
    /// An undo or a hint may change the stock's top card, and a locked card there would leave nothing to tap. One that
    /// empties the stock ends the step, as an empty stock skips it.
    /// </summary>
    protected override void LateUpdate()
    {
        if (mFreeCard is null || TopOfStock == mFreeCard)
            return;

        if (TopOfStock is null)
            Pass();
        else
            FreeTopOfStock();
    }

    private void FreeTopOfStock()
    {
        mFreeCard = TopOfStock!;
        LockAllBut(mFreeCard, LocksBar);
    }
}
