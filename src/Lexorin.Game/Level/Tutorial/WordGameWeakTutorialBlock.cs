namespace Lexorin.Game.Level;

/// <summary>A tutorial step that gives way as soon as the player touches a card or the stock.</summary>
public sealed class WordGameWeakTutorialBlock : TutorialBlock
{
    private readonly Subscriptions mListeners = new();

    protected override void OnExecute()
    {
        mListeners.On(EventID.WordGameBeginInput, Pass);
        mListeners.On(EventID.WordGameClickHomeSlot, Pass);
    }

    protected override void OnClean() => mListeners.Clear();
}
