namespace Lexorin.Game.Level;

/// <summary>A column, which lays its cards out again whenever the room for columns changes.</summary>
public abstract class WordGameColumnSlotUI : WordGameSlotUI
{
    /// <summary>The least that a squeezed card still shows of itself.</summary>
    protected const float MinCardDistance = 7;

    public override ESlotRole Role => ESlotRole.Column;

    protected Node Assemble(string name) => Assemble(name, CardLook.EmptySlot());

    protected override void OnSetup() =>
        Listeners.On(EventID.WordGameOperateSlotsRebuild, () => ResetAllCardsPos(immediate: false));
}
