/*
 * Builds the tip panel and fades it in and out by its alpha alone; the node stays active while
 * hidden.
 */
namespace Lexorin.Game.Level;

/// <summary>The board's one line of advice, at the foot of the table.</summary>
public sealed class WordGameBoardTipControllerUI : Component
{
    private const float cFadeTime = 0.3f;

    private Label Txt_Tip { get; } = new Node("Txt_Tip").Fill(new Insets(36, 14)).Becomes(new Label { FontSize = 42 });

    public static WordGameBoardTipControllerUI Build()
    {
        var tip = new WordGameBoardTipControllerUI();
        var panel = new Shape
        {
            Radius = 44, Fill = Palette.Night.WithAlpha(0.9f), Stroke = Color.White.WithAlpha(0.18f), StrokeWidth = 2,
        };
        return new Node("TipPanel", tip.Txt_Tip).Sized(984, 150).Pin(Anchor.Bottom, 0, 24)
            .With(new Image { Sprite = panel }).Becomes(tip);
    }

    /// <summary>
    /// Ends a fade left from the level before, which could otherwise change the alpha again after
    /// it is set to 0.
    /// </summary>
    public void Setup()
    {
        Node.KillTweens();
        Node.Alpha = 0;
    }

    public void ShowTip(string key)
    {
        UIUtils.Lang(Txt_Tip, key);
        FadeTo(1);
    }

    public void HideTip() => FadeTo(0);

    /// <summary>
    /// Stops the running fade first, so that a quick show and hide do not both drive the alpha.
    /// </summary>
    private void FadeTo(float alpha)
    {
        Node.KillTweens();
        Node.TweenAlpha(alpha, cFadeTime);
    }
}
