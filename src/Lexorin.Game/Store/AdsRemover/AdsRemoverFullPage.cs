/*
 * Builds the full-screen offer on the shared flow of AdsRemoverOffer. BuildParts and AsCloseButton
 * also fill the nodes that OnOpen animates, so Build has to call both before the page opens.
 */
namespace Lexorin.Game.Store;

/// <summary>The full-screen offer of the ads remover. Its caller hears of a purchase at once.</summary>
public sealed class AdsRemoverFullPage() : AdsRemoverOffer("广告清道夫全屏弹窗", "免广告全屏")
{
    public static Node Build()
    {
        var page = new AdsRemoverFullPage();
        var lifeTime = Text.Caption("ui_noads_lifetime").OnTable().Named("TxtLifeTime");
        var parts = page.BuildParts(AdsRemoverClip.Build(1.25f).WithSounds(), lifeTime, onTable: true);
        return Sheet.Page(
                Art.Backdrop(),
                Stack.Column(Space.L, parts).Wide(840),
                page.AsCloseButton(Buttons.Round("close", ButtonStyle.Glass))
                    .AnchoredTo(Anchor.Top, Space.Content / 2 - 52, -90))
            .With(page);
    }

    protected override void OnPurchased()
    {
        // The page is told to close first; the caller's action then runs before the reward page
        // opens.
        base.OnPurchased();
        Callbacks.OnPurchaseSuccess?.Invoke();
    }
}
