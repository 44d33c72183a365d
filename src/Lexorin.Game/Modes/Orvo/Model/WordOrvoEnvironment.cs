/*
 * Ties the board to the level framework. A new level runs Board.Setup and then deals, while a
 * stored one runs Board.Setup and then restores the board and the undo history together. During
 * play, Execute is the single route by which the board, the stock and the input handler turn
 * requests into commands, and those report to the current display handler.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>The main mode as the level framework runs it: one board, which serves every level.</summary>
public sealed class WordOrvoEnvironment : GameplayEnvironment<WordOrvoEnvironment, WordOrvoSnapShot>
{
    private readonly DefaultWordOrvoDisplayHandler rDefaultDisplayHandler = new();
    private IWordOrvoDisplayHandler? mDisplayHandler;

    public WordOrvoEnvironment() => Board = new WordOrvoBoard(this);

    public WordOrvoBoard Board { get; }

    public override EEnvironmentType Type => EEnvironmentType.WordOrvo;

    public override IWordGameBoard GameBoard => Board;

    /// <summary>
    /// Falls back to a handler that does nothing, so callers need no null check; setting null
    /// brings it back.
    /// </summary>
    public IWordOrvoDisplayHandler DisplayHandler => mDisplayHandler ?? rDefaultDisplayHandler;

    public void SetDisplayHandler(IWordOrvoDisplayHandler? handler) => mDisplayHandler = handler;

    /// <summary>The tutorial starts with its first deal made, which can't be undone.</summary>
    public void HandleTutorialLevel() => Execute(CommandType.Deal, CommandSource.Other, track: false);

    public override GameplayCommand? CreateCommand(CommandType type) => type switch
    {
        CommandType.Move => new WordOrvoMoveCommand(this),
        CommandType.Deal => new WordOrvoDealCommand(this),
        CommandType.Shuffle => new WordOrvoShuffleCommand(this),
        _ => null,
    };

    public override void OnUndoFailed() => DisplayHandler.OnUndoFailed();

    public override WordOrvoSnapShot SaveToMemento() =>
        new() { Board = Board.SaveToMemento(), CommandCenter = CommandCenter.SaveToMemento() };

    public override void ApplyFromMemento(WordOrvoSnapShot memento)
    {
        Board.ApplyFromMemento(memento.Board);
        CommandCenter.ApplyFromMemento(memento.CommandCenter);
    }

    /// <summary>
    /// The arguments go to the command as it is created; track decides whether undo can reach it.
    /// </summary>
    internal bool Execute(CommandType type, CommandSource source, bool track, params object[] args) =>
        CommandCenter.ExecuteCommand(GameplayCommandFactory.Create(this, type, source, autoInit: true, args), track);

    protected override void OnSetup(IWordGameLevelData levelData)
    {
        Board.Setup((GameplayLevelData)levelData);
        Board.SetupSlots((GameplayLevelData)levelData);
    }

    protected override void OnSetup(IWordGameLevelData levelData, IWordGameSnapShot snapShot)
    {
        // Makes the slots without dealing, since their cards come from the snapshot.
        Board.Setup((GameplayLevelData)levelData);
        ApplyFromMemento((WordOrvoSnapShot)snapShot);
    }

    protected override void OnActivate()
    {
        // A restored level may already be decided. The win goes first, because CheckOutOfMoves
        // stays silent once the level is over.
        if (Board.CheckIsWin())
            Over(EGameplayOverType.Win);
        Board.CheckOutOfMoves();
    }

    protected override void OnClean() => Board.ClearAll();
}
