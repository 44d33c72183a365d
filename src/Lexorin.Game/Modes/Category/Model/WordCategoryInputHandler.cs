/*
 * Passes the base class's moves to the environment with display and undo tracking on, whereas a
 * hint's moves ask for neither, and returns the environment's answer unchanged.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>Turns the player's taps and drops into moves.</summary>
public sealed class WordCategoryInputHandler(WordCategoryEnvironment env, WordCategoryBoard board)
    : WordGameInputHandler<EWordCategorySlotType, IWordCategorySlot, IWordCategoryCard>(board)
{
    protected override IWordCategoryDisplayHandler Display => env.DisplayHandler;

    protected override bool TryMove(IList<IWordCategoryCard> cards, IWordCategorySlot slot) =>
        env.Move(new(cards, slot, NeedDisplay: true), track: true);
}
