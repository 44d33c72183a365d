/*
 * Adds a bar to the inherited count. The base class's subscriptions call the Refresh override
 * here, so the text and the bar change on the same events. Colours, sprites and the ornament come
 * from the theme, and are applied when the readout is shown and again when the theme changes.
 */
namespace Lexorin.Game.Level;

/// <summary>The finished categories of a main level, as a count over a bar in the theme's colours.</summary>
public sealed class GameplayProgressBarLevelInfo : GameplayTxtProgressLevelInfo
{
    private const float BarAnimDuration = 0.4f;
    private const float cBarWidth = 200;
    private const float cBarHeight = 14;

    private readonly Decoration mDecoration = new();
    private Tween? mProgressTween;

    public required Image Img_Bg { get; init; }

    public required Image Img_BarBg { get; init; }

    public required Image Img_Bar { get; init; }

    public required Node DecorationPlace { get; init; }

    public static GameplayProgressBarLevelInfo Build()
    {
        var texts = Readout.Build("Progress", "ui_strip_sorted", Anchor.Top);
        // Starts at zero width and is pinned to the left of its track, so it grows rightwards.
        var bar = new Node("Rt_Progress").Sized(0, cBarHeight).Pin(Anchor.Left).Becomes(new Image());
        texts.Holding(
            new Node("Img_Bg").Fill(new Insets(30, -10, 30, -26)).Becomes(new Image()).As(out var bg),
            new Node("Rt_Bar", bar)
                .Sized(cBarWidth, cBarHeight).Pin(Anchor.Bottom, 0, -cBarHeight)
                .Becomes(new Image { Sprite = Shape.Pill }).As(out var track),
            new Node("Decoration").AnchoredTo(Anchor.Left, 30).As(out var decoration));
        // The background joins the node after the texts, and would be drawn over them if it stayed
        // last.
        bg.Node.SendToBack();
        return texts.Becomes(new GameplayProgressBarLevelInfo
        {
            Texts = texts,
            Img_Bg = bg,
            Img_BarBg = track,
            Img_Bar = bar,
            DecorationPlace = decoration,
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        // Three of eight categories give 200 * 3 / 8 = 75. The float width comes first, so the
        // division keeps its fraction, and the Max keeps a target of zero from dividing by zero.
        var width = cBarWidth * Board.CurProgress / Math.Max(Board.TargetProgress, 1);
        // Two tweens would pull the width towards different ends, so the running one stops first,
        // and the new one starts from wherever the bar is.
        mProgressTween?.Kill();
        mProgressTween = Img_Bar.Node.TweenSizeDelta(new Vector2(width, cBarHeight), BarAnimDuration);
    }

    protected override void OnHide() => mDecoration.Remove();

    protected override void RefreshTheme()
    {
        base.RefreshTheme();
        Img_Bg.Sprite = AssetLoader.LoadByName<Sprite>(Look.LevelInfoProgressBg);
        Img_Bg.Color = Look.LevelInfoProgressBgColor;
        Img_BarBg.Color = Look.LevelInfoProgressBarBgColor;
        Img_Bar.Sprite = AssetLoader.LoadByName<Sprite>(Look.LevelInfoProgressBar);
        // Show removes the previous ornament itself, so repeated theme changes don't pile them up.
        mDecoration.Show(Look.LevelInfoProgressDecoration, DecorationPlace);
    }
}
