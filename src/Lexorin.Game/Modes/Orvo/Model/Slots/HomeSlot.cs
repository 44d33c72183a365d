/*
 * Keeps the undealt cards, whose unlocked top card answers a tap by running a tracked deal
 * command.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>The face-down stock; a tap on its top card deals.</summary>
public sealed class HomeSlot(int index) : WordOrvoBaseSlot(index)
{
    public override EWordOrvoSlotType Type => EWordOrvoSlotType.Home;

    /// <summary>
    /// IsPlaceable is therefore false for every card, and the redeal names this slot as its target
    /// outright.
    /// </summary>
    protected override bool Accepts(IWordOrvoCard card) => false;

    protected override void OnSetup(WordSlotInfo? info) => DealCards(info, EDealFaces.AllDown);

    protected override void OnRebuildCards() => LockAllButTop();

    protected override void OnHandleCardClick(IWordGameCard card)
    {
        if (!card.IsLock)
            mBoard.Env.Execute(CommandType.Deal, CommandSource.User, track: true);
    }
}
