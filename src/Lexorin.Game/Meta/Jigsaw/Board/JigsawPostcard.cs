namespace Lexorin.Game.Meta;

/// <summary>A period's picture as a stamped postcard.</summary>
public sealed class JigsawPostcard : Component
{
    public const string cAwardTemplate = "cell_event_postcard_award";

    private const float cMargin = 44;
    private const float cCaptionHeight = 84;
    private const float cPictureScale = 0.52f;
    private const float cScaleOnMat = 0.86f;
    private const float cMissingPieceAlpha = 0.35f;

    private static readonly Shape sMat =
        new() { Radius = Shapes.cCardRadius, Fill = Palette.VioletLight, FillBottom = Palette.Violet };

    public static Vector2 Size => PictureSize + new Vector2(2 * cMargin, 2 * cMargin + cCaptionHeight - Space.S);

    public int Period { get; private set; }

    private static Vector2 PictureSize => JigsawUI.BoardSize * cPictureScale;

    private Image Card { get; } = Art.Picture(null, PictureSize.X, PictureSize.Y).Pin(Anchor.Top, 0, -cMargin);
    private Label Txt { get; } = Text.Body().Heavy().OneLine().AlongBottom(cCaptionHeight, Space.M, cMargin);
    private Image Stamp { get; } =
        Art.Picture("t_postcard_stamp", 108, 132).AnchoredTo(Anchor.TopRight, -72, -84).Turned(-8);

    public static JigsawPostcard Build()
    {
        var postcard = new JigsawPostcard();
        postcard.Stamp.Holding(Art.Picture("t_postcard_postmark", 204, 120).At(-56, -40));
        return Art.Picture("t_postcard_frame").Holding(postcard.Card, postcard.Txt, postcard.Stamp)
            .Named("Postcard").Sized(Size).Becomes(postcard);
    }

    /// <summary>A postcard at a fraction of its size, in a box that a row or column can lay out.</summary>
    public static Node BuildSmall(float scale, out JigsawPostcard postcard) =>
        new Node("PostcardBox", new Node("Scaled", Build().As(out postcard)).Scaled(scale)).Sized(Size * scale);

    /// <summary>A postcard on a coloured mat, which sets it off from a dialog's paper.</summary>
    public static Image BuildOnMat(out JigsawPostcard postcard) => Art
        .Box(sMat, Art.Rays(1100), BuildSmall(cScaleOnMat, out postcard).Turned(-3))
        .Clipping(Shapes.cCardRadius).Tall(Size.Y * cScaleOnMat + 2 * Space.L);

    /// <summary>A postcard to tap.</summary>
    public static Button BuildAward() => Buttons.Plain(Build()).Sized(Size);

    public void Init(int period)
    {
        Period = period;
        var picture = JigsawActivity.Instance.GetPicture(period);
        UIUtils.SetSprite(Card, picture.Img);
        UIUtils.Lang(Txt, picture.LocalName);
        Stamp.Node.Active = Archives.Jigsaw.IsPeriodCompleted(period);
    }

    /// <summary>Draws the cuts over the picture, and veils the pieces that are still to be won.</summary>
    public void ShowPieces()
    {
        Card.Holding(JigsawUI.BuildBoard(isPlayable: false, out var pieces).Scaled(cPictureScale));
        foreach (var piece in pieces)
        {
            var isCollected = Archives.Jigsaw.IsCollected(Period, piece.Index);
            piece.Init(Period);
            piece.SetStatus(isCollected ? JigsawUI.EJigsawStatus.Completed : JigsawUI.EJigsawStatus.UnSelected);
            if (!isCollected)
                piece.Image.Color = Palette.Night.WithAlpha(cMissingPieceAlpha);
        }
    }
}
