/*
 * Passes the cards and the target slot it is given to a tracked move command, so the player can
 * undo it, and returns the command center's result.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>Turns the player's taps and drops into moves.</summary>
public sealed class WordOrvoInputHandler(WordOrvoBoard board)
    : WordGameInputHandler<EWordOrvoSlotType, IWordOrvoSlot, IWordOrvoCard>(board)
{
    /// <summary>
    /// Read once at construction, so the board must have set Env by then.
    /// </summary>
    private readonly WordOrvoEnvironment mEnv = board.Env;

    protected override IWordOrvoDisplayHandler Display => mEnv.DisplayHandler;

    protected override bool TryMove(IList<IWordOrvoCard> cards, IWordOrvoSlot slot) => mEnv.Execute(
        CommandType.Move, CommandSource.User, track: true,
        new WordOrvoMoveCommand.Args(cards, slot, NeedDisplay: true, WordOrvoMoveCommand.EMoveSource.User));
}
