/*
 * Connects the column mode's board, commands and display handler to the level framework. A level
 * starts either from its deal or from a snapshot, and both ways go through Board.Setup first.
 * Player actions then arrive through Execute, which creates a command and runs it in the command
 * center.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>The column mode as the level framework runs it: one board, which serves every level.</summary>
public sealed class WordSpiderEnvironment : GameplayEnvironment<WordSpiderEnvironment, WordSpiderSnapShot>
{
    public WordSpiderEnvironment() => Board = new WordSpiderBoard(this);

    public WordSpiderBoard Board { get; }
    public IWordSpiderDisplayHandler DisplayHandler { get; private set; } = new DefaultWordSpiderDisplayHandler();
    public override EEnvironmentType Type => EEnvironmentType.WordSpider;
    public override IWordGameBoard GameBoard => Board;

    /// <summary>
    /// Takes effect at once, even for existing commands, since they look the handler up whenever
    /// they report.
    /// </summary>
    public void SetDisplayHandler(IWordSpiderDisplayHandler handler) => DisplayHandler = handler;

    public override GameplayCommand? CreateCommand(CommandType type) => type switch
    {
        CommandType.WordSpider_Move => new WordSpiderMoveCommand(this),
        CommandType.WordSpider_Deal => new WordSpiderDealCommand(this),
        _ => null,
    };

    public override void OnUndoFailed() => DisplayHandler.OnUndoFailed();

    public override WordSpiderSnapShot SaveToMemento() =>
        new() { Board = Board.SaveToMemento(), CommandCenter = CommandCenter.SaveToMemento() };

    public override void ApplyFromMemento(WordSpiderSnapShot memento)
    {
        Board.ApplyFromMemento(memento.Board);
        CommandCenter.ApplyFromMemento(memento.CommandCenter);
    }

    /// <summary>
    /// The move command expects a single Args record here; the deal command is called without
    /// arguments.
    /// </summary>
    internal bool Execute(CommandType type, bool track, params object[] args) => CommandCenter.ExecuteCommand(
        GameplayCommandFactory.Create(this, type, CommandSource.User, autoInit: true, args), track);

    protected override void OnSetup(IWordGameLevelData levelData)
    {
        Board.Setup((WordSpiderGameplayLevelData)levelData);
        Board.SetupSlots((WordSpiderGameplayLevelData)levelData);
    }

    /// <summary>
    /// Skips SetupSlots because the snapshot brings the cards; the level data still supplies the
    /// columns and categories.
    /// </summary>
    protected override void OnSetup(IWordGameLevelData levelData, IWordGameSnapShot snapShot)
    {
        Board.Setup((WordSpiderGameplayLevelData)levelData);
        ApplyFromMemento((WordSpiderSnapShot)snapShot);
    }

    /// <summary>
    /// A restored board may already be won, with no further command to notice it.
    /// </summary>
    protected override void OnActivate() => Board.TryWin();

    protected override void OnClean() => Board.ClearAll();
}
