/*
 * Clears away the settlement page and shows the board on entry, and clears the tutorials on exit.
 */
namespace Lexorin.Game.Core;

/// <summary>The application while a level is on the table.</summary>
public sealed class GlobalGameplayState : StateBase
{
    protected override void OnEnter(object?[] args)
    {
        var gameplay = GameplayManager.Instance;
        PageControl.Instance.ClosePage(ResName.SettlementPage, PageDirection.None);
        gameplay.GamePanel.Tf_GameBoard.Active = true;
        // A tutorial level stops here, so no banner is requested and IsCanBannerShown keeps the
        // value it had.
        if (gameplay.Controller.IsTutorialLevel)
            return;

        Interface.ShowBannerAd();
        gameplay.IsCanBannerShown = UIRoot.Instance.TopBannerAdArea.IsShown;
    }

    protected override void OnExit()
    {
        TutorialManager.Instance.CleanTutorials();
    }
}
