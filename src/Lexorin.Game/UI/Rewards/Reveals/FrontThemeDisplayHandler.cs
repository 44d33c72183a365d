namespace Lexorin.Game.UI;

/// <summary>A card front: a sample card, and from behind it a second one with the theme's emblem.</summary>
public sealed class FrontThemeDisplayHandler(RewardPageContext context, FrontWordOrvoThemeConfiguration config)
    : RewardDisplayHandler(context)
{
    private const float cSpreadAngle = 10;
    private const float cSpreadDuration = 0.8f;
    private const float cRadius = 1050;

    private readonly Node mMain = RewardArt.Front(config);
    private readonly Node mIcon = RewardArt.FrontIcon(config);

    public override void Spawn()
    {
        PlayDealSound();
        PlayItemFlyIn(Add(mMain))
            .AppendCallback(() =>
            {
                Shine("ef_reward_glow1");
                Add(mIcon).SiblingIndex = mMain.SiblingIndex;
            })
            .Append(Spread(cSpreadAngle, Ease.OutCubic));
    }

    protected override Sequence CloseUp() => Spread(0, Ease.InCubic).OnComplete(mMain.Destroy);

    private Sequence Spread(float degrees, Easing ease) => new Sequence()
        .Join(Swing(mMain, cRadius, degrees, cSpreadDuration).Eased(ease))
        .Join(Swing(mIcon, cRadius, -degrees, cSpreadDuration).Eased(ease));
}
