namespace Lexorin.Game.Level;

/// <summary>The wait between pressing a card and the start of its word-assistant ring.</summary>
public sealed class LongPress
{
    private WordGameCardUI? mCard;
    private Action? mCancelWait;

    /// <summary>The ring has started since the last press, which therefore is no tap.</summary>
    public bool IsTriggered { get; private set; }

    /// <summary>Starts the wait if there is a card and the player has the assistant.</summary>
    public bool TryArm(WordGameCardUI? card)
    {
        Cancel();
        IsTriggered = false;
        if (card is null || !Archives.User.IsUnlockWordAssistant)
            return false;
        if (!SettingManager.Instance.Get(SettingKey.cWordAssistant))
            return false;

        mCard = card;
        mCancelWait = card.Board.Scope.After(GameplayManager.Instance.Config.PressWaitTime, () =>
        {
            IsTriggered = true;
            card.OnPressToShowProgressAnimation();
        });
        return true;
    }

    public void Cancel()
    {
        mCard?.OnStopPressToShowProgressAnimation();
        mCancelWait?.Invoke();
        mCard = null;
    }
}
