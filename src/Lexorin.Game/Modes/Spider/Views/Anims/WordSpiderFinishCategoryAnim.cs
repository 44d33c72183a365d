/*
 * Runs in stages: Play sends the words off, Sweep follows when the flights complete, and Finish
 * ends it by destroying the word views and releasing the category card. mMoveSeq holds the stage
 * in progress, be it the delay, the flights or the sweep, so Clean has one tween to kill. Finish
 * can cut in at any stage because it calls Start and Arrive itself, and both do nothing the second
 * time.
 */
namespace Lexorin.Game.Modes.Spider;

/// <summary>
/// A collapse: the words fly to the pile and fan out, then their category card slides out from under them and sweeps
/// back over them. It can be finished at any moment, and its callbacks run once however it ends.
/// </summary>
/// <param name="words">The run's views, top first. They must be out of their column's list when it plays.</param>
public sealed class WordSpiderFinishCategoryAnim(
    WordSpiderTargetSlotUI pile, WordSpiderCategoryCardUI categoryCard, List<WordGameCardUI> words) : IGameplayAnim
{
    private const float cFlightInterval = 0.12f;
    private const float cFlightTime = 0.4f;
    private const float cFanStep = 56;
    private const float cSlideTime = 0.28f;
    private const int cFireworkTime = 2000;

    private Tween? mMoveSeq;
    private bool mIsCategoryGenerated;

    public WordGameCardUI CategoryCard => categoryCard;
    public IReadOnlyList<WordGameCardUI> Words => words;
    public bool IsFinished { get; private set; }

    /// <summary>The words leave their column.</summary>
    public Action? OnStarted { get; set; }

    /// <summary>The words have reached the pile.</summary>
    public Action? OnMoveCompleted { get; set; }

    public void PlayAfter(float delay) => mMoveSeq = Tween.After(delay, Play).BoundTo(pile);

    public void Play()
    {
        Start();
        pile.ResetAllCardsPos(immediate: false);
        // The flights' targets and the sweep's home are both read from this position, so it has to
        // be set before the loop.
        categoryCard.Node.LocalPosition = pile.GetCardLocalPos(categoryCard.Card.Idx);
        var flights = new Sequence().OnComplete(Sweep).BoundTo(pile);
        foreach (var (i, word) in words.Index())
        {
            word.StopAllAnims();
            word.PlayCardFlipAnim(isShown: true, immediate: true);
            word.SetInfo(front: true, anim: false);
            ((WordSpiderWordCardUI)word).ClearPoints();
            word.Node.BlocksRaycasts = false;
            // Word 0 lands on the category card's own place, word 1 lands 56 to its right and word
            // 2 lands 112.
            var place = pile.Tf_CardNode.ToWorld(categoryCard.Node.LocalPosition + new Vector2(cFanStep * i, 0));
            flights.InsertCallback(cFlightInterval * i, () => Lift(word))
                .Insert(cFlightInterval * i, word.Node.TweenPosition(place, cFlightTime));
        }

        mMoveSeq = flights;
    }

    public void Finish()
    {
        if (IsFinished)
            return;

        // The running stage is stopped before the skipped steps are made up. IsFinished turns true
        // only after the callbacks, so the pile still reports a playing collapse while they run.
        Clean();
        Start();
        Arrive();
        IsFinished = true;
        words.ForEach(word => word.Node.Destroy());
        // From here on this card counts as covering the earlier ones on the pile, which hide their
        // names for it.
        categoryCard.IsHeld = false;
        pile.ResetAllCardsPos(immediate: false);
    }

    public void Clean() => mMoveSeq?.Kill();

    private static void Lift(WordGameCardUI word)
    {
        word.Board.Mover.SetMover(word);
        AudioPlayer.Ins.Play("sfx_turncard");
    }

    private void Start()
    {
        OnStarted?.Invoke();
        OnStarted = null;
    }

    private void Arrive()
    {
        if (mIsCategoryGenerated)
            return;

        // Set before the callback, so the event is pushed once per collapse, whether Sweep or
        // Finish gets here first.
        mIsCategoryGenerated = true;
        categoryCard.Node.Active = true;
        OnMoveCompleted?.Invoke();
        EventManager.Instance.PushEvent(EventID.WordGameCategoryFinished);
    }

    private void Sweep()
    {
        Arrive();
        AudioPlayer.Ins.Play("sfx_finish");
        ParticleManager.Instance.Play("ef_categorycard_firework", cFireworkTime, pile.Node);
        // Two slides of 0.28 make 0.56, so the seal starts to drop just as the card is back home.
        categoryCard.PlaySeal(delay: 2 * cSlideTime);
        var node = categoryCard.Node;
        var home = node.LocalPosition.X;
        // With four words the card travels 3 * 56 = 168 plus its own width, which takes it clear
        // of the last word. It goes to the mover at the turning point, to pass over the words on
        // its way back.
        mMoveSeq = new Sequence()
            .Append(node.TweenLocalX(home + cFanStep * (words.Count - 1) + CardLook.cWidth, cSlideTime))
            .AppendCallback(() => pile.Board.Mover.SetMover(categoryCard))
            .Append(node.TweenLocalX(home, cSlideTime).Eased(Ease.InOutSine).OnUpdate(Swallow))
            .OnComplete(Finish)
            .BoundTo(pile);
    }

    private void Swallow()
    {
        // Words vanish from the right as the card returns. The first word lies exactly at the
        // card's home, so the comparison has to include equality.
        foreach (var word in words.Where(word => word.Node.Position.X >= categoryCard.Node.Position.X))
            word.Node.Active = false;
    }
}
