/*
 * Records, announces and reports the level, and moves to the next state within the same call. A
 * resumed level is neither recorded nor reported as a new start, and its cards aren't stacked.
 */
namespace Lexorin.Game.Level;

/// <summary>Announces the level and stacks its cards for the deal.</summary>
public sealed class GameplayPreState : GameplayStateBase
{
    protected override void OnEnter(object?[] args)
    {
        if (!Controller.IsFromSnapShot)
            Archives.User.RecordNewGameStart(Controller.LevelMode, Controller.StartFrom);
        EventManager.Instance.PushEvent(EventID.GameSetup);
        Manager.GamePanel.Node.RebuildLayout();
        if (IsDealtIn)
            Anims.PreReadyEntryAnim();
        if (!Controller.IsFromSnapShot)
            Controller.ReportLevelStart();
        Interface.TDSetSuperProperties(Controller.IdentityReport());
        ToNextState();
    }
}
