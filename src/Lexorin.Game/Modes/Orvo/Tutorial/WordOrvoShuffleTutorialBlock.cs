namespace Lexorin.Game.Modes.Orvo;

/// <summary>Points out the redeal until the player does anything with the cards.</summary>
public sealed class WordOrvoShuffleTutorialBlock : BoardTutorialBlock
{
    protected override bool Check() => SettingManager.Instance.Get(SettingKey.cCanRedealCards);

    protected override void OnExecute()
    {
        Listeners.On(EventID.WordGameShuffle, Pass);
        Listeners.On(EventID.WordGameBeginInput, Pass);
        Listeners.On(Board.Controller.Env, GameplayEventID.CommandUndo, _ => Pass());
    }
}
