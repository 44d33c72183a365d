namespace Lexorin.Game.Core;

/// <summary>The application on its home screen. Always entered with an <see cref="Args"/>.</summary>
public sealed class GlobalHomeState : StateBase
{
    protected override void OnEnter(object?[] args)
    {
        // TODO(link) GameplayManager.Instance.IsAtHome = true;
        // TODO(link) GamePanel: hide the board, level info and table bar, show the outside part
        // TODO(link) HomePanelUI.Enter(((Args)args[0]!).IgnoreAnim);
        Interface.HideBannerAd(true);
    }

    public readonly record struct Args(bool IgnoreAnim);
}
