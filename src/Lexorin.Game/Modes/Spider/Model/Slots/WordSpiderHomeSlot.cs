namespace Lexorin.Game.Modes.Spider;

/// <summary>The face-down stock; a tap on its top card deals one card onto every column.</summary>
public sealed class WordSpiderHomeSlot() : WordSpiderBaseSlot(0)
{
    public override EWordSpiderSlotType Type => EWordSpiderSlotType.Home;

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.AllDown);

    protected override void OnRebuildCards() => LockAllButTop();

    protected override void OnHandleCardClick(IWordGameCard card)
    {
        if (!card.IsLock)
            mBoard.Env.Execute(CommandType.WordSpider_Deal, track: true);
    }
}
