namespace Lexorin.Game.UI;

/// <summary>How pages slide and pop in and out, and how the veil behind them fades.</summary>
internal static class PageMotion
{
    private const float cSlideSeconds = 0.3f;
    private const float cVeilInSeconds = 0.1f;
    private const float cPopFrom = 0.96f;
    private const string cShieldName = "EntryShield";

    public static void Open(PageBase page, PageDirection direction, EBgAnimStyle style, Action done)
    {
        // Until a page has come in, a shield over it keeps every tap from its veil, its buttons and what lies below:
        // a button that has just moved under the finger must not take a tap that was meant for the screen before.
        var shield = Shield(page);
        Run(page, Entrance(page.Root, direction), () =>
        {
            shield.Destroy();
            done();
        });

        var veil = page.Node.Find(PageBase.cBackgroundName);
        veil?.Get<Image>()?.Color = style == EBgAnimStyle.SubBg ? PageControl.ColorBgSubDark : PageControl.ColorBgDark;
        Fade(veil, style, to: 1, cVeilInSeconds);
    }

    public static void Close(PageBase page, PageDirection direction, EBgAnimStyle style, Action done)
    {
        page.Node.Find(cShieldName)?.Destroy();
        // A page that is leaving takes no more taps, so that nothing on it can be chosen twice.
        page.Root.BlocksRaycasts = false;
        Fade(page.Node.Find(PageBase.cBackgroundName), style, to: 0, cSlideSeconds);
        Run(page, page.Root.TweenLocalPosition(OutOfView(page.Root, direction), cSlideSeconds), done);
    }

    private static Tween Entrance(Node root, PageDirection direction)
    {
        if (direction != PageDirection.Middle)
            return root.TweenLocalPosition(root.LocalPosition, cSlideSeconds).From(OutOfView(root, direction));
        root.SetScale(cPopFrom);
        return AnimationUtils.DoRebound(root, 1.01f, 0.1f, 0.05f);
    }

    private static Node Shield(PageBase page) => new Node(cShieldName).Fill().Solid().Under(page.Node);

    private static void Run(PageBase page, Tween motion, Action done)
    {
        page.IsAnim = true;
        motion.BoundTo(page).OnComplete(() =>
        {
            page.IsAnim = false;
            done();
        });
    }

    private static void Fade(Node? veil, EBgAnimStyle style, float to, float seconds)
    {
        if (style is EBgAnimStyle.Normal or EBgAnimStyle.SubBg)
            veil?.TweenAlpha(to, seconds).From(1 - to).Eased(Ease.Linear);
        else
            veil?.Alpha = style == EBgAnimStyle.NoFade ? 1 : 0;
    }

    private static Vector2 OutOfView(Node root, PageDirection direction)
    {
        float Beyond(EDirection side) => UIUtils.CalculateMoveOutTargetLocalPos(side, root, UIRoot.Instance.Rect);
        return direction switch
        {
            PageDirection.Top => root.LocalPosition.WithY(Beyond(EDirection.Up)),
            PageDirection.Bottom => root.LocalPosition.WithY(Beyond(EDirection.Down)),
            PageDirection.Left => root.LocalPosition.WithX(Beyond(EDirection.Left)),
            PageDirection.Right => root.LocalPosition.WithX(Beyond(EDirection.Right)),
            _ => Vector2.Zero,
        };
    }
}
