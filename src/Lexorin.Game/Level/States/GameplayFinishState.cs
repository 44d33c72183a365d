/*
 * Masks input, waits for the configured delay, then finishes the board's game and hides the bar
 * and language components. A WordOrvo level goes on to a random finish animation, and other
 * environments settle at once.
 */
namespace Lexorin.Game.Level;

/// <summary>Lets the last move be seen, then clears the table for the celebration.</summary>
public sealed class GameplayFinishState : GameplayStateBase
{
    /// <summary>
    /// Remembers whether this state holds the mask. Celebrate and OnExit both lower it, and only
    /// the first call gets through; an exit before the delay is over still lowers it.
    /// </summary>
    private bool mIsMasked;

    protected override void OnEnter(object?[] args)
    {
        SetMask(true);
        TimerManager.Instance.DoOnce(Manager.Config.Complete.AnimDelay, WhileActive(Celebrate));
    }

    protected override void OnExit() => SetMask(false);

    private void Celebrate()
    {
        PageControl.Instance.ClosePage(ResName.WordAssistantWebPage, PageDirection.None);
        Controller.Board.FinishGame();
        Manager.GamePanel.HideComponent(EGamePanelComponentType.TableBar);
        Manager.GamePanel.HideComponent(EGamePanelComponentType.Language);
        if (Controller.Env.Type == EEnvironmentType.WordOrvo)
            Anims.PlayRandomFinishAnim();
        else
            Manager.SettleGame();
        SetMask(false);
    }

    private void SetMask(bool isMasked)
    {
        if (mIsMasked != isMasked)
            UIRoot.Instance.SetEventMask(EMaskType.GameFinish, mIsMasked = isMasked);
    }
}
