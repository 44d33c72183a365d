namespace Lexorin.Game.Store;

/// <summary>Flies hints that have been granted to the counter, which only then shows the new count.</summary>
internal static class HintFlight
{
    private const int cStarsMs = 1000;

    /// <summary>Without a counter on the screen, the hints arrive at once.</summary>
    public static void Start(Node item, float seconds, float endScale, Action arrived)
    {
        if (!FlyManager.Instance.TryGetTargetTransform(FlyTarget.cHint, out var target))
        {
            Arrive();
            return;
        }

        item.TweenScale(endScale, seconds).Eased(Ease.InCubic);
        item.TweenPosition(target.Position, seconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            AudioPlayer.Ins.Play("sfx_collection_fly");
            ParticleManager.Instance.Play(RewardPage.cLandingEffect, cStarsMs, target);
            Arrive();
        });

        void Arrive()
        {
            arrived();
            EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        }
    }
}
