namespace Lexorin.Game.Level;

/// <summary>The wait between pressing a card and the start of its word-assistant ring.</summary>
public sealed class LongPress
{
    private WordGameCardUI? mAssistantCardUI;
    private Action? mCancelWait;

    /// <summary>The ring has started since the last press, which therefore is no tap.</summary>
    public bool IsTriggered { get; private set; }

    /// <summary>Starts the wait if there is a card and the player has the assistant.</summary>
    public bool TryArm(WordGameCardUI? card)
    {
        ResetAssistant();
        IsTriggered = false;
        if (card is null || !Archives.User.IsUnlockWordAssistant)
            return false;
        if (!SettingManager.Instance.Get(SettingKey.cWordAssistant))
            return false;

        mAssistantCardUI = card;
        mCancelWait = card.Board.Scope.After(GameplayManager.Instance.Config.PressWaitTime, () =>
        {
            IsTriggered = true;
            card.OnPressToShowProgressAnimation();
        });
        return true;
    }

    public void ResetAssistant()
    {
        mAssistantCardUI?.OnStopPressToShowProgressAnimation();
        mCancelWait?.Invoke();
        mAssistantCardUI = null;
    }
}
