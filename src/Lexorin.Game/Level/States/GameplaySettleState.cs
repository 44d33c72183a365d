/*
 * Closes a won level: the win is reported first, then RecordWin ends the game, either directly or
 * through the interstitial's callbacks. The level's archive remembers that the ad has had its
 * turn.
 */
namespace Lexorin.Game.Level;

/// <summary>Reports the win, offers the closing interstitial once, and has the win recorded and shown.</summary>
public sealed class GameplaySettleState : GameplayStateBase
{
    protected override void OnEnter(object?[] args)
    {
        Manager.GamePanel.HideComponent(EGamePanelComponentType.TableBar);
        if (Controller.IsTutorialLevel)
            ReportTutorialWon();
        Controller.ReportLevelEnd(LevelController.cEndWon);

        var archive = Controller.LevelArchiveHandler;
        // Must be read before the next line sets the mark, or the ad would never show. The mark is
        // set even when the mode allows no ad.
        var hasAd = !archive.IsSettleInterADShown && GameplayUtils.IsMainLevel(Controller.LevelMode);
        archive.RecordSettleInterADShown();

        var recordWin = WhileActive(RecordWin);
        // The same action serves as both callbacks, so the level ends whichever of them the ad
        // calls.
        if (hasAd)
            Interface.ShowInterAd(AdSetting.interWeightEndGame, recordWin, recordWin, "获胜普通关卡");
        else
            recordWin();
    }

    private static void ReportTutorialWon() => Interface.CustomDataReport(
        "newbee_steps", new() { ["steps"] = "step4", ["info"] = Controller.Env.GetEnvInfo() });

    // An ad can both fail and close.
    private static void RecordWin()
    {
        if (Controller.IsPlaying)
            Controller.OverGame(GameOverType.Win);
    }
}
