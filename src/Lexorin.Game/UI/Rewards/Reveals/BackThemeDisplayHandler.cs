namespace Lexorin.Game.UI;

/// <summary>A card back: a hand of cards is dealt, then fanned out.</summary>
public sealed class BackThemeDisplayHandler(RewardPageContext context, BackWordOrvoThemeConfiguration config)
    : RewardDisplayHandler(context)
{
    private const int cCount = 8;
    private const float cSpawnInterval = 0.08f;
    private const float cSpreadAngle = 8;
    private const float cSpreadDuration = 0.4f;
    private const float cRadius = 4600;

    public override void Spawn()
    {
        var deal = new Sequence().Of(Ctx.TfReward);
        for (var i = 0; i < cCount; i++)
        {
            var card = Add(RewardArt.Back(config).Hidden());
            var flight = PlayItemFlyIn(card).OnStart(() => card.Active = true).OnStart(PlayDealSound);
            deal.Insert(i * cSpawnInterval, flight);
        }
        deal.AppendCallback(() => Shine("ef_reward_glow1")).Append(Fan(cSpreadAngle, Ease.OutCubic));
    }

    protected override Sequence CloseUp() =>
        Fan(0, Ease.InCubic).OnComplete(() => Views[1..].ForEach(card => card.Destroy()));

    private Sequence Fan(float totalAngle, Easing ease)
    {
        var fan = new Sequence();
        foreach (var (i, card) in Views.Index())
            fan.Join(Swing(card, cRadius, totalAngle / cCount * (i - (cCount - 1) / 2f), cSpreadDuration).Eased(ease));
        return fan;
    }
}
