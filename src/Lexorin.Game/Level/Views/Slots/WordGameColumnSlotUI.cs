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
    /// of itself, and when the column is longer than its room the stages give way in turn, each shrinking its cards'
    /// distances alike until the column fits or every card is down to that stage's least.
    /// </summary>
    /// <param name="distances">From each card to the next, bottom first, with room enough.</param>
    /// <param name="stages">The least distance of each card in each stage.</param>
    protected Vector2 Squeezed(int idx, float[] distances, params float[][] stages)
    {
        var excess = distances.Sum() - Board.OperateAreaHeight;
        foreach (var least in stages)
        {
            var give = distances.Zip(least, (distance, floor) => Math.Max(distance - floor, 0)).Sum();
            if (excess <= 0 || give <= 0)
                continue;

            var share = Math.Min(excess / give, 1);
            for (var i = 0; i < distances.Length; i++)
                distances[i] -= share * Math.Max(distances[i] - least[i], 0);
            excess -= share * give;
        }

        return new Vector2(0, -distances.Take(idx).Sum());
    }
}
