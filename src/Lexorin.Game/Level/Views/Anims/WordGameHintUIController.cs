/*
 * PlayHintAnims takes the locks and hands the flights to a Show, which then drives itself by
 * callbacks. Visit and Lift alternate until each card is on its way to the middle, OnGathered
 * counts the arrivals and starts the drops, and OnSettled counts the landings and releases the
 * locks. The board's scope holds those locks, so clearing the board in mid-show ends them too.
 */
namespace Lexorin.Game.Level;

/// <summary>
/// Shows a magic hint that the model has already played: a spark visits each card, the cards gather in the middle of
/// the dimmed table, and then they drop into place one by one. Input and the level's finish wait for the last.
/// </summary>
public sealed class WordGameHintUIController : Component
{
    private const float cMaskFadeTime = 0.5f;
    private const int cPlacesInRow = 4;
    private const float cPlaceGap = 44;

    public bool IsPlaying { get; private set; }

    public static WordGameHintUIController Build() => new Node("Hint").Becomes(new WordGameHintUIController());

    public void PlayHintAnims(WordGameBoardUI board, IReadOnlyList<HintCardMoveAnim> flights)
    {
        if (flights.Count == 0)
            return;

        IsPlaying = true;
        board.Controller.GameLock++;
        var unblock = board.Scope.Block(EMaskType.MagicHint);
        // In BoardScope.Clear the list of releases is emptied first, so the unblock call in here
        // then finds its entry gone and does nothing.
        var release = board.Scope.Hold(() =>
        {
            IsPlaying = false;
            board.Controller.GameLock--;
            unblock();
        });
        board.ShowMask(cMaskFadeTime);
        new Show(this, board, flights, release).Visit(0);
    }

    /// <summary>The bar's hint button while the bar shows it, else the middle of the table.</summary>
    private static Vector2 SparkStart(WordGameHintUIController stage) =>
        GameplayManager.Instance.GamePanel?.GetComp<GameplayPanelTableBar>()?.Sp_Hint.Node is
            { ActiveInHierarchy: true } button
            ? button.Position
            : stage.Node.Position;

    /// <summary>
    /// Centres each row by itself. With 6 cards, index 0 is at column 0, row 0 of a row ending at
    /// 3, giving (-1.5, -0.5); index 5 is in a row ending at 1, giving (0.5, 0.5). Y is then
    /// negated, so the first row lies on top.
    /// </summary>
    private Vector2 GetPlace(int idx, int count)
    {
        var (row, column) = Math.DivRem(idx, cPlacesInRow);
        var lastCell = new Vector2(Math.Min(count - row * cPlacesInRow, cPlacesInRow) - 1, (count - 1) / cPlacesInRow);
        var cell = new Vector2(column, row) - lastCell / 2;
        return Node.ToWorld(cell.WithY(-cell.Y) * (CardLook.Size + new Vector2(cPlaceGap)));
    }

    private sealed class Show(
        WordGameHintUIController stage, WordGameBoardUI board, IReadOnlyList<HintCardMoveAnim> flights, Action release)
    {
        private readonly CommonMagicUI mSpark = CommonMagicUI.Create(SparkStart(stage));

        private int mGathered;
        private int mSettled;

        public void Visit(int idx) => mSpark.PlayTo(
            flights[idx].Card.Node.Position, () => Lift(idx), null, autoDestroy: idx == flights.Count - 1);

        private void Lift(int idx)
        {
            // A clearing of the board while the spark was under way has reset IsPlaying, so the
            // chain stops here.
            if (!stage.IsPlaying)
            {
                mSpark.Node.Destroy();
                return;
            }

            flights[idx].Play(stage.Node.Position, stage.GetPlace(idx, flights.Count), OnGathered);
            AudioPlayer.Ins.Play("sfx_book");
            AudioPlayer.Ins.Play("sfx_shiftcard");
            if (idx + 1 < flights.Count)
                Visit(idx + 1);
        }

        /// <summary>
        /// Counts arrivals because the flights overlap: Lift sends the spark on without waiting for
        /// its card.
        /// </summary>
        private void OnGathered()
        {
            if (++mGathered < flights.Count)
                return;

            board.Scope.After((int)(GameplayManager.Instance.Config.Hint.CardFlyTargetDelay * 1000), () =>
            {
                board.HideMask(cMaskFadeTime);
                foreach (var flight in flights)
                    flight.RebuildSlots();
                Drop(0);
            });
        }

        /// <summary>
        /// Past the last index there is no flight, so the chain simply ends.
        /// </summary>
        private void Drop(int idx) => flights.ElementAtOrDefault(idx)?.PlayMoveToTarget(() => Drop(idx + 1), OnSettled);

        private void OnSettled()
        {
            if (++mSettled < flights.Count)
                return;

            foreach (var flight in flights)
                flight.RebuildTargetSlots();
            // Must come before the event, since the board puts off its dead-end check while
            // IsPlaying is true.
            release();
            EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh);
        }
    }
}
