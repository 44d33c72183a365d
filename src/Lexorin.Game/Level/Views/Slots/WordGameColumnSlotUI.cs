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

    /// <summary>
    /// The place of a card in a column that fits the room for columns. Each card but the top one asks to show so much
    /// of itself, and when the column is longer than its room the stages give way in turn (<see cref="Squeeze"/>).
    /// </summary>
    /// <param name="distances">From each card to the next, bottom first, with room enough.</param>
    /// <param name="stages">The least distance of each card in each stage.</param>
    protected Vector2 Squeezed(int idx, float[] distances, params float[][] stages) =>
        new(0, -Squeeze(Board.OperateAreaHeight, distances, stages).Take(idx).Sum());
}
