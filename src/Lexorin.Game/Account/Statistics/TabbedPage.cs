namespace Lexorin.Game.Account;

/// <summary>A tall panel that rises from the foot of the screen, with tabs and a close button above its body.</summary>
public abstract class TabbedPage : PageBase
{
    private const float cWidth = 1080;
    private const float cTopGap = 48;
    private const float cHeaderHeight = 184;
    private const float cTabsHeight = 108;
    private const float cCloseSize = 100;

    // The panel's lower corners stay below the edge of the screen.
    private const float cOverhang = 120;

    private static readonly Shape sPanel = new()
    {
        Radius = 56, Fill = Color.Hex("#205677"), FillBottom = Palette.TableDeep, Shadow = Shapes.SoftShadow,
    };

    public Button BtnClose { get; private set; } = null!;

    /// <summary>Builds the page around its tabs, and around the panels that take turns in filling its body.</summary>
    protected Node Frame(IEnumerable<IElement> tabs, params IEnumerable<IElement?> panels)
    {
        var strip = Stack.Row(0, tabs.Select(tab => tab.Flexible())).Aligning(across: EAlign.Stretch).Padded(Space.XS)
            .On(Shape.Pill, Palette.Night.WithAlpha(0.6f)).Named("Tabs").Tall(cTabsHeight).Flexible();
        BtnClose = Buttons.Round("close", ButtonStyle.Glass, cCloseSize).Named("Btn_Close");
        var header = Stack.Row(Space.S, strip, BtnClose).Sized(Space.Content, cHeaderHeight);
        var page = Sheet.Page(
            Art.Box(sPanel,
                    new Node("Body", panels).Wide(Space.Content).FillHeight(cHeaderHeight, cOverhang + Space.L),
                    header.Pin(Anchor.Top, 0, -Space.XS))
                .Named("Sheet").Solid().Wide(cWidth).FillHeight(cTopGap, -cOverhang));
        page.TappableVeil(out var veil);
        BtnClose.Clicked += Dismiss;
        veil.Clicked += Dismiss;
        return page.With(this);
    }

    /// <summary>The player has asked to leave.</summary>
    protected virtual void Dismiss() => ClosePage(PageDirection.Bottom);
}
