/*
 * On a Save event, takes a new snapshot from the level's environment and stores it in the archive
 * under the environment's type. It listens only between Setup and Clear.
 */
namespace Lexorin.Game.Level;

/// <summary>Keeps the stored level the same as the board.</summary>
public sealed class SnapShotModule(LevelController controller) : LevelModule(controller)
{
    protected override void OnRegisterEvent() =>
        Controller.Env.EventHandler.RegisterEvent(GameplayEventID.Save, OnSave);

    protected override void OnUnRegisterEvent() =>
        Controller.Env.EventHandler.UnRegisterEvent(GameplayEventID.Save, OnSave);

    private void OnSave(GameEvent _) =>
        Controller.LevelArchiveHandler.SetSnapShot(Controller.Env.Type, Controller.Env.CreateSnapShot());
}
