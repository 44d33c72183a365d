namespace Lexorin.Game.Modes.Orvo;

/// <summary>The main mode judges drops by the common rule.</summary>
public sealed class LevelWordOrvoDragJudgeModule(LevelController controller) : LevelDragJudgeModule(controller);
