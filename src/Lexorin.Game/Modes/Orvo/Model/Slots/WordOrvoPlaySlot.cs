namespace Lexorin.Game.Modes.Orvo;

/// <summary>A slot that the player takes cards from; a tap sends them to the first place that fits.</summary>
public abstract class WordOrvoPlaySlot(int index) : WordOrvoBaseSlot(index)
{
    protected override IWordGameSlot? OnFindNextTarget(IWordGameCard card) =>
        mBoard.TargetSlots.Concat<IWordGameSlot>(mBoard.OperateSlots.Where(column => column.CardsCnt > 0))
            .FirstOrDefault(slot => slot.IsPlaceable(card));

    protected override void OnHandleCardClick(IWordGameCard card) => mBoard.Input.MoveToNextTarget((IWordOrvoCard)card);
}
