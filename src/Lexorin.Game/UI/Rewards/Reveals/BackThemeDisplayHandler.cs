/*
 * Deals eight copies of a card back onto the stage at short intervals, starts the glow and swings
 * the cards into a fan. Closing up swings them back onto one another and keeps just the first,
 * which LastView then finds.
 */
namespace Lexorin.Game.UI;

/// <summary>A card back: a hand of cards is dealt, then fanned out.</summary>
public sealed class BackThemeDisplayHandler(RewardPageContext context, BackWordOrvoThemeConfiguration config)
    : RewardDisplayHandler(context)
{
    private const int cBackItemCount = 8;
    private const float cBackSpawnInterval = 0.08f;
    private const float cBackSpreadAngle = 8;
    private const float cBackSpreadDuration = 0.4f;
    private const float cRadius = 4600;

    public override void Spawn()
    {
        var deal = new Sequence().Of(Ctx.TfReward);
        for (var i = 0; i < cBackItemCount; i++)
        {
            var card = Add(RewardArt.Back(config).Hidden());
            var flight = PlayItemFlyIn(card).OnStart(() => card.Active = true).OnStart(PlayDealSound);
            // The flights overlap: the last starts at 7 * 0.08 = 0.56 s and lands 0.4 s later.
            deal.Insert(i * cBackSpawnInterval, flight);
        }
        deal.AppendCallback(() => Shine("ef_reward_glow1")).Append(Fan(cBackSpreadAngle, Ease.OutCubic));
    }

    protected override Sequence CloseUp() =>
        Fan(0, Ease.InCubic).OnComplete(() => Views[1..].ForEach(card => card.Destroy()));

    private Sequence Fan(float totalAngle, Easing ease)
    {
        var fan = new Sequence();
        foreach (var (i, card) in Views.Index())
        {
            // Centres the fan on zero: with 8 degrees over 8 cards, card 0 turns to -3.5, card 7
            // to 3.5, and neighbours lie 1 degree apart.
            var angle = totalAngle / cBackItemCount * (i - (cBackItemCount - 1) / 2f);
            fan.Join(Swing(card, cRadius, angle, cBackSpreadDuration).Eased(ease));
        }
        return fan;
    }
}
