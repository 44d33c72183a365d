/*
 * Keeps the GameEntry mask up from OnEnter to OnExit while the cards come in. A jigsaw level may
 * open its entry page first and deals through that page's callback; with or without the page, Deal
 * leads on to GameStart.
 */
namespace Lexorin.Game.Level;

/// <summary>Deals the cards in, with the pointer blocked.</summary>
public sealed class GameplayEntryState : GameplayStateBase
{
    private static bool HasEntryPage =>
        SettingManager.Instance.Get(SettingKey.cShowBeatPlayers)
        && Controller.LevelMode == LevelMode.Jigsaw
        && Controller.StartFrom != ELevelStartFrom.Replay;

    protected override void OnEnter(object?[] args)
    {
        UIRoot.Instance.SetEventMask(EMaskType.GameEntry, true);
        var deal = WhileActive(Deal);
        if (HasEntryPage)
            PopUps.Open(ResName.JigsawActivityEntryPage, PageDirection.None, deal, [deal]);
        else
            deal();
        Controller.Env.EventHandler.PushEvent(GameplayEventID.GameEntry);
    }

    protected override void OnExit() => UIRoot.Instance.SetEventMask(EMaskType.GameEntry, false);

    private void Deal()
    {
        var start = WhileActive(() => ToNextState(EGameplayStateName.GameStart));
        // Tutorial levels have no deal to show and go straight on. For the others the animation
        // starts a frame later, and its end moves the state.
        if (IsDealtIn)
            TimerManager.Instance.DoFrameOnce(1, WhileActive(() => Anims.PlayEntryAnim(start)));
        else
            start();
    }
}
