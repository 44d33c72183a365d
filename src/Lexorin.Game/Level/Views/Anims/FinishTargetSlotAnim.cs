namespace Lexorin.Game.Level;

/// <summary>
/// A pile's completion: its category card rises from under the words, comes down on top of them and is sealed. A pile
/// that is needed again then shrinks away.
/// </summary>
/// <param name="onClean">Empties the pile once the sealed card is gone; null for a pile that stays.</param>
/// <param name="onAnimEnd">Runs exactly once, however the end is reached, unless the animation is cleaned.</param>
public sealed class FinishTargetSlotAnim(WordGamePileSlotUI pile, Action? onClean, Action? onAnimEnd) : IGameplayAnim
{
    private const float TargetFinishedMoveDistance = CardLook.cHeight + 12;
    private const float TargetFinishedMoveDuration = 0.22f;
    private const int cEffectTime = 3000;

    private static readonly string[] sEffects =
        ["ef_categorycard_firework", "ef_categorycard_hand1", "ef_categorycard_hand2"];

    private Tween? mTween;
    private bool mIsOver;

    /// <summary>Picks one of three effects, instead of always the firework.</summary>
    public bool HasVariedEffects { get; init; }

    /// <summary>The seconds for which a sealed card is seen before it shrinks away.</summary>
    public float CleanDelay { get; init; } = 0.5f;

    public float CleanDuration { get; init; } = 0.4f;

    private WordGameCardUI Card => pile.GetCard(0);

    private CategoryCardFace Face => (CategoryCardFace)Card.Face;

    public void Play()
    {
        if (mIsOver)
            return;

        pile.SetPoints(Card.WordCnt, Card.WordCnt);
        AudioPlayer.Ins.Play("sfx_finish");
        ShowPlainFace(anim: true);
        mTween = new Sequence()
            .Append(Card.Node.TweenLocalY(TargetFinishedMoveDistance, TargetFinishedMoveDuration))
            .AppendCallback(Celebrate)
            .Append(Card.Node.TweenLocalY(0, TargetFinishedMoveDuration).Eased(Ease.InQuad))
            .Join(Face.Txt_Info.Node.TweenAlpha(0, TargetFinishedMoveDuration).Eased(Ease.InQuad))
            .OnComplete(Seal)
            .BoundTo(Card);
    }

    public void Finish()
    {
        if (mIsOver)
            return;

        mTween?.Kill();
        CoverWords();
        Face.SetSealed(true);
        End();
    }

    public void Clean()
    {
        mIsOver = true;
        mTween?.Kill();
    }

    private void ShowPlainFace(bool anim)
    {
        Card.StopAllAnims();
        Card.IsHeld = true;
        Card.SetInfo(front: true, anim);
        Face.SetMain(false);
    }

    private void Celebrate()
    {
        Card.Node.BringToFront();
        var effect = sEffects[HasVariedEffects ? Runtime.Current.Random.Next(sEffects.Length) : 0];
        ParticleManager.Instance.Play(effect, cEffectTime, pile.Node);
    }

    private void CoverWords()
    {
        ShowPlainFace(anim: false);
        Card.Node.LocalPosition = Vector2.Zero;
        Face.Txt_Info.Node.Active = false;
        pile.Refresh();
        foreach (var word in pile.Cards.Skip(1))
        {
            word.StopAllAnims();
            word.Node.Active = false;
        }
    }

    private void Seal()
    {
        CoverWords();
        var sealing = new Sequence().Append(Face.PlaySeal()).OnComplete(End).BoundTo(Card);
        if (onClean is not null)
        {
            sealing.AppendInterval(CleanDelay)
                .Append(Card.Node.TweenScale(0, CleanDuration).Eased(Ease.InBack))
                .Join(Card.Node.TweenAlpha(0, CleanDuration).Eased(Ease.InCubic));
        }

        mTween = sealing;
    }

    private void End()
    {
        mIsOver = true;
        onClean?.Invoke();
        onAnimEnd?.Invoke();
    }
}
