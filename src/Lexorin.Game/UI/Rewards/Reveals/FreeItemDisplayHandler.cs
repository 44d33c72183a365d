/*
 * Flies a wand in, starts the glow and then fades in the number, which RewardArt.FreeItem builds
 * at alpha 0.
 */
namespace Lexorin.Game.UI;

/// <summary>Hint items: a wand, and their number once it has arrived.</summary>
public sealed class FreeItemDisplayHandler(RewardPageContext context, int count) : RewardDisplayHandler(context)
{
    private const float cCountFadeDuration = 0.3f;

    private Node? mCounter;

    public override void Spawn() => PlayItemFlyIn(Add(RewardArt.FreeItem(count, out mCounter)))
        .AppendCallback(() => Shine("ef_reward_glow3"))
        .Append(mCounter.TweenAlpha(1, cCountFadeDuration).Eased(Ease.Linear));

    protected override Sequence CloseUp()
    {
        // The wand is the view left to fly, and it goes without its number.
        mCounter?.Alpha = 0;
        return base.CloseUp();
    }
}
