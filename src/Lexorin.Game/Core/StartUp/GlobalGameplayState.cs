namespace Lexorin.Game.Core;

/// <summary>The application while a level is on the table.</summary>
public sealed class GlobalGameplayState : StateBase
{
    protected override void OnEnter(object?[] args)
    {
        // TODO(link) close "SettlementPage" (None, Normal); show the game panel's board
        // TODO(link) unless the tutorial level: Interface.ShowBannerAd(); IsCanBannerShown = TopBannerAdArea is active
    }

    protected override void OnExit()
    {
        TutorialManager.Instance.CleanTutorials();
    }
}
