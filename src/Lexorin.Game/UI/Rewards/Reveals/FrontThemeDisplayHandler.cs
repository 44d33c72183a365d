/*
 * Flies the sample card in, then slips the emblem card behind it and swings the two apart in
 * opposite directions. Closing up swings them together and destroys the sample card, so the emblem
 * card is the view left for LastView.
 */
namespace Lexorin.Game.UI;

/// <summary>A card front: a sample card, and from behind it a second one with the theme's emblem.</summary>
public sealed class FrontThemeDisplayHandler(RewardPageContext context, FrontWordOrvoThemeConfiguration config)
    : RewardDisplayHandler(context)
{
    private const float cFrontSpreadAngle = 10;
    private const float cFrontSpreadDuration = 0.8f;
    private const float cRadius = 1050;

    private readonly Node mMainObj = RewardArt.Front(config);
    private readonly Node mBackObj = RewardArt.FrontIcon(config);

    public override void Spawn()
    {
        PlayDealSound();
        PlayItemFlyIn(Add(mMainObj))
            .AppendCallback(() =>
            {
                Shine("ef_reward_glow1");
                // Added last, it would cover the main card; taking that card's index moves it
                // behind.
                Add(mBackObj).SiblingIndex = mMainObj.SiblingIndex;
            })
            .Append(Spread(cFrontSpreadAngle, Ease.OutCubic));
    }

    protected override Sequence CloseUp() => Spread(0, Ease.InCubic).OnComplete(mMainObj.Destroy);

    /// <summary>
    /// At 10 degrees and radius 1050 the main card ends about 182 units left of the middle and 16
    /// down, the other as far to the right.
    /// </summary>
    private Sequence Spread(float degrees, Easing ease) => new Sequence()
        .Join(Swing(mMainObj, cRadius, degrees, cFrontSpreadDuration).Eased(ease))
        .Join(Swing(mBackObj, cRadius, -degrees, cFrontSpreadDuration).Eased(ease));
}
