/*
 * Builds a message strip, and InitToast then fills it, starts its rise and chains two timers, the
 * last of which destroys the node.
 */
namespace Lexorin.Game.UI;

public enum EToastType
{
    Black = 0,
    Green = 1,
}

/// <summary>A short message that rises, stays and fades. Toasts do not queue.</summary>
public sealed class ToastPage(Node bgNode, Image toastBg, Label toastTitle) : Component
{
    private const float cRise = 200;
    private const float cMoveSeconds = 0.5f;
    private const int cStayMs = 2000;
    private const int cFadeMs = 500;

    public string Message => toastTitle.Text;

    public static Node Build()
    {
        var title = Text.Body().OnTable().Set(label => label.MaxWidth = 840);
        var strip = Stack.Row(0, title).Padded(new Insets(Space.L, Space.M)).Named("bgNode");
        var background = strip.Becomes(new Image { Sprite = Shape.Rounded(Shapes.cSheetRadius) });
        return new Node(ResName.ToastPage, strip).With(new ToastPage(strip.Node, background, title));
    }

    public void InitToast(string text, EToastType toastType)
    {
        toastTitle.Text = text;
        toastBg.Color = toastType == EToastType.Green ? Palette.GreenEdge : Palette.Night.WithAlpha(0.94f);
        bgNode.TweenLocalY(cRise, cMoveSeconds);
        // The stay is counted from the start of the rise: 500 of the 2000 ms go into moving, and
        // the node is destroyed about 2500 ms after InitToast.
        TimerManager.Instance.DoOnce(cStayMs, () =>
        {
            // Tweens take seconds and timers milliseconds; 500 / 1000f gives 0.5, where an integer
            // division would give 0.
            bgNode.TweenAlpha(0, cFadeMs / 1000f);
            TimerManager.Instance.DoOnce(cFadeMs, Node.Destroy);
        });
    }
}
