/*
 * Passes each accepted tap or drop on to the environment as a tracked move command rather than
 * changing slots here, and the command's own result tells the base class whether the move took
 * place.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>Turns the player's taps and drops into moves.</summary>
public sealed class WordSpiderInputHandler(WordSpiderBoard board)
    : WordGameInputHandler<EWordSpiderSlotType, IWordSpiderSlot, IWordSpiderCard>(board)
{
    private readonly WordSpiderEnvironment mEnv = board.Env;

    protected override IWordSpiderDisplayHandler Display => mEnv.DisplayHandler;

    protected override bool TryMove(IList<IWordSpiderCard> cards, IWordSpiderSlot slot) => mEnv.Execute(
        CommandType.WordSpider_Move, track: true, new WordSpiderMoveCommand.Args(cards, slot, NeedDisplay: true));
}
