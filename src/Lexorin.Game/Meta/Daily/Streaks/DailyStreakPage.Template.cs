/*
 * Builds the streak page in its opening state and hands its widgets to the page. The number and
 * title show from the start; the flames, ring, purple backdrop, panel and hint are hidden until
 * OnOpen or an event of the clip calls for them. The sizes here are also the starting points and
 * targets of the page's animations, so layout and motion must be changed together.
 */
namespace Lexorin.Game.Meta;

public sealed partial class DailyStreakPage
{
    /// <summary>
    /// Where the flame, number and title move, and how far they shrink, to make room for the panel.
    /// </summary>
    private const float cTopEndY = 370;
    private const float cTopEndScale = 0.86f;
    private const float cPanelRowHeight = DailyStreakCell.cHeight + 2 * Space.M;
    /// <summary>
    /// The extra 170 is room for the text below the row; the panel grows to this once the day is
    /// lit.
    /// </summary>
    private const float cPanelFullHeight = cPanelRowHeight + 170;

    private static readonly Color ColorTxtDailyStreakGray = Palette.OnTableQuiet;
    private static readonly Color ColorTxtDailyStreakOrange = Palette.Amber;
    private static readonly Color ColorRoundRect2 = Color.Hex("#efeaff");

    public required Button BtnPage { get; init; }
    public required Node ImgBgPurple { get; init; }
    public required Node RtTopBase { get; init; }
    public required ClipPlayer SgFire1 { get; init; }
    public required ClipPlayer SgFire2 { get; init; }
    public required TextRollAnim TxtDailyStreak { get; init; }
    public required Label TxtDesc { get; init; }
    public required Node ImgCircle { get; init; }
    public required Image ImgRoundRect { get; init; }
    public required Node RtScrollContent { get; init; }
    public required IReadOnlyList<DailyStreakCell> Cells { get; init; }
    public required Label TxtBottomDesc { get; init; }
    public required Label TxtTapContinue { get; init; }

    public static Node Build()
    {
        // Two labels fill the same clipped box: one holds the number on show, the other the number
        // that rolls in.
        var number = new Node("Number", Digits().As(out var shown), Digits().As(out var incoming))
            .Sized(700, 260).At(0, -210).Clipping().Add(new TextRollAnim { Txt = shown, Txt_Temp = incoming });
        // Both flames stand in one place, as OnOpen activates just one of them, by the length of
        // the run.
        var top = new Node("Top",
            Art.Picture("ring_soft", 600, 600).Tinted(Palette.AmberLight).At(0, 150).Hidden().AsNode(out var circle),
            ClipPlayer.Create("sp_streak_fire").At(0, 150).Hidden().As(out var fire),
            ClipPlayer.Create("sp_streak_fire_long").At(0, 150).Hidden().As(out var longFire),
            number,
            Text.Title("ui_dailystreak_title").Tinted(ColorTxtDailyStreakOrange).At(0, -380)
                .As(out var title)).At(0, 60);

        // The last cell waits out of sight until a long run slides it in.
        var cells = DailyStreakCell.BuildRow(cCellCount);
        // The window is one cell narrower than the row: 7 * 124 = 868 against 992. Pinning the row
        // to the left leaves the eighth cell clipped until the row moves left by one width.
        var window = new Node("Window", Stack.Row(0, cells).Pin(Anchor.Left).AsNode(out var row))
            .Sized((cCellCount - 1) * DailyStreakCell.cWidth, cPanelRowHeight).Pin(Anchor.Top).Clipping();
        // Starts just tall enough for the row. With its pivot at the top, it grows downwards and
        // uncovers the text without moving the cells.
        var panel = Art.Box(Shapes.Paper,
                window,
                Text.Body().Quiet().AlongTop(140, cPanelRowHeight - Space.XS, Space.XL).Hidden().As(out var text))
            .Sized(940, cPanelRowHeight).Pivoted(Anchor.Top).At(0, -90).Hidden();
        var purple = Art.Scrim(Color.White)
            .Set(image => image.Sprite = new Shape { Fill = Color.Hex("#4a3aa8"), FillBottom = Color.Hex("#1d1650") });

        // The clear button comes last and fills the page, so a tap anywhere counts.
        return Sheet.Page(
                Art.Backdrop(), purple.Hidden(), top, panel,
                Text.Body("ui_tap_continue").Named("TxtTapContinue").At(0, -680).Hidden().As(out var tap),
                Buttons.Plain().Named("BtnPage").Fill().As(out var page))
            .With(new DailyStreakPage
            {
                BtnPage = page, ImgBgPurple = purple.Node, RtTopBase = top, SgFire1 = fire, SgFire2 = longFire,
                TxtDailyStreak = number, TxtDesc = title, ImgCircle = circle, ImgRoundRect = panel,
                RtScrollContent = row, Cells = cells, TxtBottomDesc = text, TxtTapContinue = tap,
            });

        static Label Digits() => Text.Title().OfSize(200).OneLine().Fill();
    }
}
