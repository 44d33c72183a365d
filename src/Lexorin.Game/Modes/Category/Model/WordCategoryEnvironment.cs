/*
 * Connects the board to the framework that sets up, saves and restores levels. A fresh level is
 * set up and dealt, and a saved one is set up and then filled from its snapshot. Moves go through
 * the command centre, whose history is saved beside the board, and reports go to whichever display
 * handler is set.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>The category mode as the level framework runs it: one board, which serves every level.</summary>
public sealed class WordCategoryEnvironment : GameplayEnvironment<WordCategoryEnvironment, WordCategorySnapShot>
{
    public WordCategoryEnvironment() => Board = new WordCategoryBoard(this);

    public WordCategoryBoard Board { get; }

    public override EEnvironmentType Type => EEnvironmentType.WordCategory;

    public override IWordGameBoard GameBoard => Board;

    public IWordCategoryDisplayHandler DisplayHandler { get; private set; } = new DefaultWordCategoryDisplayHandler();

    public void SetDisplayHandler(IWordCategoryDisplayHandler handler) => DisplayHandler = handler;

    /// <summary>
    /// Other command types give null, as moving is this mode's one command.
    /// </summary>
    public override GameplayCommand? CreateCommand(CommandType type) =>
        type == CommandType.WordCategory_Move ? new WordCategoryMoveCommand(this) : null;

    public override void OnUndoFailed() => DisplayHandler.OnUndoFailed();

    public override WordCategorySnapShot SaveToMemento() =>
        new() { Board = Board.SaveToMemento(), CommandCenter = CommandCenter.SaveToMemento() };

    public override void ApplyFromMemento(WordCategorySnapShot memento)
    {
        Board.ApplyFromMemento(memento.Board);
        CommandCenter.ApplyFromMemento(memento.CommandCenter);
    }

    internal bool Move(WordCategoryMoveCommand.Args move, bool track) => CommandCenter.ExecuteCommand(
        GameplayCommandFactory.Create(this, CommandType.WordCategory_Move, CommandSource.User, autoInit: true, move),
        track);

    protected override void OnSetup(IWordGameLevelData levelData)
    {
        var level = (WordCategoryGameplayLevelData)levelData;
        Board.Setup(level);
        Board.SetupSlots(level);
    }

    protected override void OnSetup(IWordGameLevelData levelData, IWordGameSnapShot snapShot)
    {
        // Setup is needed here too: the snapshot fills existing slots and brings neither them nor
        // the searcher. SetupSlots is left out because the cards come from the snapshot.
        Board.Setup((WordCategoryGameplayLevelData)levelData);
        ApplyFromMemento((WordCategorySnapShot)snapShot);
    }

    /// <summary>
    /// Neither way of setting up looks for a win, so a restored board that is already won ends
    /// here.
    /// </summary>
    protected override void OnActivate() => Board.EndIfWon();

    protected override void OnClean() => Board.ClearAll();
}
