namespace Lexorin.Game.Level;

/// <summary>
/// One card's part in a magic hint: up out of its slot, round to the middle of the table, and on to its place.
/// </summary>
/// <param name="card">A view that has already been taken out of its slot's list.</param>
public abstract class HintCardMoveAnim(WordGameCardUI card, WordGameSlotUI origin, WordGameSlotUI target)
{
    public WordGameCardUI Card => card;

    protected static GameplayHintConfiguration Config => GameplayManager.Instance.Config.Hint;

    /// <summary>Flies to a waiting place, bent towards the centre. Both are world positions.</summary>
    public virtual void Play(Vector2 center, Vector2 place, Action onFlyEnd)
    {
        var node = card.Node;
        card.StopAllMoveAnims();
        card.SetInfo(front: true, anim: false);
        card.PlayCardFlipAnim(Config.CardFlyEndFlipDuration);
        card.PlayCardScaleAnim(Config.CardFlyMaxScale, Config.CardFlyEndFlipDuration);
        card.Board.Mover.SetMover(card);
        new Sequence()
            .Append(node.TweenLocalY(node.LocalPosition.Y + Config.CardFlyYDistance, Config.CardFlyYDuration)
                .Eased(Ease.InCubic))
            .Append(node.TweenCurve(place, Config.CardFlyEndDuration, (node.Position + center) / 2, center))
            .OnComplete(onFlyEnd)
            .BoundTo(card);
    }

    /// <summary>Drops onto the target slot.</summary>
    /// <param name="next">Lets the next card go.</param>
    /// <param name="onSettled">Must run exactly once, when this card's part is over.</param>
    public abstract void PlayMoveToTarget(Action next, Action onSettled);

    public virtual void RebuildSlots() => Rebuild(origin);

    public virtual void RebuildTargetSlots() => Rebuild(target);

    protected void FlyToOwnPlace(Action onLanded)
    {
        card.PlayCardScaleAnim(1, card.Board.CardFlyDuration);
        card.PlayCardMoveAnim(card.Board.CardFlyDuration, endCB: onLanded, autoRefresh: false, autoRefreshSlot: false);
    }

    private static void Rebuild(WordGameSlotUI slot)
    {
        slot.Refresh();
        slot.ResetAllCardsPos(immediate: false);
        slot.ResetAllCardsFlip();
    }
}

/// <summary>A hinted card that goes to a category pile.</summary>
/// <param name="cardIdx">The height at which it lands.</param>
public sealed class PileHintCardMoveAnim(
    WordGameCardUI card, WordGameSlotUI origin, WordGamePileSlotUI pile, int cardIdx)
    : HintCardMoveAnim(card, origin, pile)
{
    /// <summary>For a card that completes the pile: plays the completion, and calls back at its end.</summary>
    public Action<Action>? PlayFinish { get; init; }

    public override void PlayMoveToTarget(Action next, Action onSettled)
    {
        Card.Board.Scope.After((int)(Config.CardFlyInterval * 1000), next);
        FlyToOwnPlace(() => Land(onSettled));
    }

    private void Land(Action onSettled)
    {
        pile.ForceFinishTargetFinishedAnim();
        pile.AddCard(Card);
        Card.Refresh();
        Card.ResetInfo(anim: true);
        Interface.Shake(Card.Card.Type == EWordGameCardType.Category ? EVibrateID.DoubleMedium : EVibrateID.Light);
        WordGamePileSlotUI.PlayLandingSound(cardIdx);
        pile.PlayCollectEffects();
        pile.SetPoints(cardIdx, Card.WordCnt);
        if (PlayFinish is null)
        {
            pile.ResetAllCardsPos(immediate: false);
            onSettled();
            return;
        }

        PlayFinish(onSettled);
        EventManager.Instance.PushEvent(EventID.WordGameCategoryFinished);
    }
}
