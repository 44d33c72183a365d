/*
 * Switches the game panel from the table to the home screen, enters the home page and hides the
 * banner.
 */
namespace Lexorin.Game.Core;

/// <summary>The application on its home screen. Always entered with an <see cref="Args"/>.</summary>
public sealed class GlobalHomeState : StateBase
{
    protected override void OnEnter(object?[] args)
    {
        GameplayManager.Instance.IsAtHome = true;
        var panel = GameplayManager.Instance.GamePanel;
        panel.Tf_GameBoard.Active = false;
        panel.HideComponent(EGamePanelComponentType.LevelInfo);
        panel.HideComponent(EGamePanelComponentType.TableBar);
        panel.ShowComponent(EGamePanelComponentType.OutSide);
        // The cast needs an Args as the first argument; without one it throws after the panel has
        // already been switched.
        GameplayManager.Instance.Home.Enter(((Args)args[0]!).IgnoreAnim);
        Interface.HideBannerAd(true);
    }

    public readonly record struct Args(bool IgnoreAnim);
}
