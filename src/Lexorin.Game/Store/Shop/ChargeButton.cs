/*
 * Init binds the button to one product: it shows that product's price and makes a click report the
 * scene and then start the charge. It can be called again to switch products.
 */
namespace Lexorin.Game.Store;

/// <summary>A button that shows a price and starts the purchase.</summary>
public sealed class ChargeButton : Component
{
    private Action? mBuy;

    public required Button Btn { get; init; }

    public required Label Txt_Price { get; init; }

    public static ChargeButton Build(ButtonStyle? style = null)
    {
        var button = Buttons.Pill(style ?? ButtonStyle.Green).Named("Btn_Charge");
        return button.Becomes(new ChargeButton { Btn = button, Txt_Price = button.Caption });
    }

    public void Init(ChargeGoodsInfo goodsInfo, string scene, Action? successCB, Action? successCB2 = null)
    {
        // The previous handler goes first, so repeated Init calls leave one purchase per click; on
        // the first call mBuy is null and removing it does nothing.
        Btn.Clicked -= mBuy;
        mBuy = () =>
        {
            DataReport.KeyButtonClick(scene, goodsInfo.Remark);
            ChargeManager.Instance.StartCharge(goodsInfo, scene, successCB, successCB2);
        };
        Btn.Clicked += mBuy;
        RefreshPrice(goodsInfo.Info);
    }

    public void RefreshPrice(ChargeGoodsSDKInfo info) =>
        Txt_Price.Saying(string.IsNullOrEmpty(info.display) ? "--" : info.display);
}
