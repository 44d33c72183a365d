namespace Lexorin.Game.Modes.Spider;

/// <summary>Only a column's free cards take a drop, and the pile never attracts one.</summary>
public sealed class LevelWordSpiderDragJudgeModule(LevelController controller) : LevelDragJudgeModule(controller)
{
    protected override bool IsInTopRun(IWordGameCard card) => !card.IsLock;

    protected override Rect GetPileBound(WordGameSlotUI pile) => pile.Node.WorldRect;

    protected override WordGameCardUI? CardUnderRun(WordGameSlotUI column) =>
        column.Cards is [.., var top] ? top : null;
}
