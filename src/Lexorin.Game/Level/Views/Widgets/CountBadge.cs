using System.Globalization;

namespace Lexorin.Game.Level;

/// <summary>A number in a pill on a card's corner: the cards left in a stock, or those in a run.</summary>
public sealed class CountBadge : Component
{
    private const float cHeight = 60;
    private const float cWidthPerDigit = 18;

    private readonly Image mPill = new Node("Pill").Fill().Becomes(new Image { Sprite = Shape.Pill });
    private readonly Image mTick = Art.Picture("icon_check").Sized(40);

    private readonly Label mNumber = new Node("Txt_Num").Fill()
        .Becomes(new Label { FontSize = 34, Weight = EFontWeight.ExtraBold, Wraps = false });

    public static CountBadge Build()
    {
        var badge = new CountBadge();
        return new Node("CountBadge", badge.mPill, badge.mNumber, badge.mTick).Sized(cHeight).Becomes(badge);
    }

    /// <summary>Shows a stock's count, in white on the table's darkest blue.</summary>
    public void Show(int count) => Show(count, Palette.TableDeep);

    public void Show(int count, Color color) => Show(count.ToString(CultureInfo.InvariantCulture), color);

    public void ShowTick() => Show("", Palette.Green);

    private void Show(string digits, Color color)
    {
        mNumber.Text = digits;
        mTick.Node.Active = digits.Length == 0;
        mPill.Color = color;
        Node.Width = cHeight + cWidthPerDigit * Math.Max(digits.Length - 1, 0);
    }
}
