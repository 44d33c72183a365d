namespace Lexorin.Game.Store;

/// <summary>The ads remover in the shop, for as long as it is on sale and not owned.</summary>
public sealed class ShopAdsRemoverItemUI(ClipPlayer clip, ChargeButton charge) : Component
{
    public static ShopAdsRemoverItemUI Build()
    {
        var card = AdsRemoverCard.Build(ChargeButton.Build(ButtonStyle.Amber).As(out var charge));
        return card.Named("AdsRemover").Becomes(new ShopAdsRemoverItemUI(card.Sg.WithSounds(), charge));
    }

    public void Refresh(Action? onPurchaseSuccess = null)
    {
        var goods = AdsRemoverModule.IsOwned ? null : AdsRemoverModule.Goods;
        Node.Active = goods != null;
        if (goods == null)
            return;

        clip.PlayThenIdle();
        charge.Init(goods, ShopPage.cPurchaseScene, () =>
        {
            Refresh();
            onPurchaseSuccess?.Invoke();
        });
    }
}
