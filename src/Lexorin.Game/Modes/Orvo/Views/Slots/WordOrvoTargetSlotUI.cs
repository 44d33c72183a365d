namespace Lexorin.Game.Modes.Orvo;

/// <summary>A category pile, which celebrates and is sealed when its last word lands.</summary>
public sealed class WordOrvoTargetSlotUI : WordGamePileSlotUI
{
    public static Node Build() => new WordOrvoTargetSlotUI().Assemble("TargetSlot");

    /// <summary>Flies the cards that completed the pile onto it, and celebrates when the last is there.</summary>
    public void PlayTargetFinishedAnim(IList<IWordOrvoCard> cards, bool needClean)
    {
        var anim = PrepareFinishAnim(
            needClean ? ClearCards : null, () => EventManager.Instance.PushEvent(EventID.WordGameDeadLockRefresh));
        var inFlight = cards.Count;
        foreach (var view in Cards)
        {
            var isNew = cards.Contains(view.Card);
            view.PlayCardMoveAnim(
                Board.CardFlyDuration, endCB: isNew ? Land : null, isTop: isNew, autoRefreshSlot: false);
        }

        void Land()
        {
            PlayCollectEffects();
            if (--inFlight == 0)
            {
                Interface.Shake(cards.Count == Cards.Count ? EVibrateID.DoubleLight : EVibrateID.Selection);
                anim.Play();
            }

            EventManager.Instance.PushEvent(EventID.WordGameCategoryFinished);
        }
    }

    /// <summary>Celebrates at once, for a card that a hint has already put on the pile.</summary>
    public void PlayTargetFinishedAnim(bool needClean, Action onAnimEnd) =>
        PrepareFinishAnim(needClean ? ClearCards : null, onAnimEnd).Play();

    protected override IGameplayAnim CreateFinishAnim(Action? onClean, Action? onAnimEnd) =>
        new FinishTargetSlotAnim(this, onClean, onAnimEnd)
        {
            HasVariedEffects = Board.Controller.LevelMode == LevelMode.Daily,
        };
}
