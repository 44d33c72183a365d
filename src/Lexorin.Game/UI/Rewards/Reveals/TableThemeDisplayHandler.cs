/*
 * Flies the swatch in, then starts the glow and fades in the new table behind it. It needs no
 * CloseUp of its own, as the swatch is its single view.
 */
namespace Lexorin.Game.UI;

/// <summary>A table: its swatch comes out, and the whole screen takes it on.</summary>
public sealed class TableThemeDisplayHandler(RewardPageContext context, TableWordOrvoThemeConfiguration config)
    : RewardDisplayHandler(context)
{
    private const float cTableBgFadeDuration = 0.4f;

    public override void Spawn()
    {
        PlayDealSound();
        PlayItemFlyIn(Add(RewardArt.Table(config)))
            .AppendCallback(() =>
            {
                Shine("ef_reward_glow2");
                // RewardPage builds this image hidden and at alpha 0, so it needs its sprite and
                // an active node before the fade can show it.
                UIUtils.SetSprite(Ctx.ImgTableBg, config.TableBg);
                Ctx.ImgTableBg.Node.Active = true;
            })
            .Append(Ctx.ImgTableBg.Node.TweenAlpha(1, cTableBgFadeDuration).Eased(Ease.Linear));
    }
}
