namespace Lexorin.Game.Modes.Orvo;

/// <summary>Waits for a move on the main mode's board.</summary>
public sealed class WordOrvoMoveCardTutorialBlock : MoveCardTutorialBlock<EWordOrvoSlotType>;

/// <summary>Shows a move on the main mode's board.</summary>
public sealed class WordOrvoMoveCardTutorialComponent : MoveCardTutorialComponent<EWordOrvoSlotType>;
