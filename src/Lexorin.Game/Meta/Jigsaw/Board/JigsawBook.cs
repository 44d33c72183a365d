/*
 * Shows a period's picture as an album page and plays its animations. Build makes the tree, with
 * two boards of the same shape: outlines that only mark the cuts, and the playable pieces above
 * them. Show must run before Open, because it sets the period, the pictures and the status of each
 * piece that Open then brings into sight. Collect and Sign follow once the pieces are visible, and
 * the page that owns the book decides when.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The album in which a picture is pieced together: it opens, takes a won piece, and is signed at the end.
/// </summary>
public sealed class JigsawBook : Component
{
    public const string cPieceEffect = "p_jigsaw_complete";

    private const float cBoardScale = 0.92f;
    private const float cBoardY = 54;
    /// <summary>
    /// Shared by the foot and the pen, so that the pen stays at the signature when the foot is
    /// moved.
    /// </summary>
    private const float cFootY = -572;
    private const float cPageFadeSeconds = 0.2f;
    private const float cRevealSeconds = 0.5f;

    /// <summary>
    /// The outlines of the cuts. BuildBoard fills them, and Reveal fades them out.
    /// </summary>
    private JigsawUI[] JigsawBgs = [];
    private int mPeriod;

    /// <summary>
    /// A piece's position here is the index by which Collect and the page look it up, so the order
    /// must not change.
    /// </summary>
    public IReadOnlyList<JigsawUI> Jigsaws { get; private set; } = [];

    private ClipPlayer sp_book { get; } = ClipPlayer.Create("sp_jigsaw_book");
    private ClipPlayer sp_pen { get; } = ClipPlayer.Create("sp_jigsaw_pen");
    private Node Book_Root { get; } = new Node("Book_Root").Faded(0);
    private Node JigsawBgCanvasGroup { get; } = new("Area_Outlines");
    private Node Area_Jigsaw { get; } = new Node("Area_Jigsaw").Hidden();
    private Node Tf_Complete_Root { get; } = new("Tf_Complete_Root");
    /// <summary>
    /// Lies under the pieces, while Top_Card lies over them and stays hidden until Sign.
    /// </summary>
    private Image Bottom_Card { get; } = BuildCard();
    private Image Top_Card { get; } = BuildCard();
    private Image Img_Bg_Complete { get; } = Art.Rays(2400).Hidden();
    private Node Area_bar { get; } = new("Area_Bar");
    private ProgressBar Bar { get; } = ProgressBar.Build(36).Flexible();
    private Label Txt_Cur { get; } = Text.Heading().Named("Txt_Cur");
    private Label Txt_Signature { get; } = Text.Title().OneLine().Named("Txt_Signature").Sized(640, 100).Hidden();
    /// <summary>
    /// A strip in the colour of the paper that hides the signature. Its pivot is on the right, so
    /// scaling its width to 0 uncovers the name from left to right, as a pen would write it.
    /// </summary>
    private Image Mask_Signature { get; } = Art.Box(Shape.Plain).Tinted(Palette.Paper).Pivoted(Anchor.Right).Fill();

    public static JigsawBook Build()
    {
        var book = new JigsawBook();
        book.Book_Root.Holding(book.BuildBoard(), book.BuildFoot());
        return new Node("Book", book.Img_Bg_Complete, book.sp_book, book.Book_Root, book.sp_pen.At(0, cFootY))
            .Sized(900, 1284).Becomes(book);
    }

    public static ClipPlayer BuildPieceEffect() =>
        ClipPlayer.Create("sp_jigsaw_piece_won").Holding(Effects.Burst(220, 18));

    /// <summary>Lays out a period as it was before its piece, if it names one, was won.</summary>
    public void Show(JigsawIndex won)
    {
        mPeriod = won.Period;
        foreach (var outline in JigsawBgs)
        {
            outline.Init(mPeriod);
            outline.SetStatus(JigsawUI.EJigsawStatus.UnSelected);
        }

        // The archive already holds the won piece, but it is laid out as open so that Collect can
        // fit it in before the player's eyes. If 0, 1 and 2 are collected and 2 was just won, only
        // 0 and 1 show as completed.
        foreach (var piece in Jigsaws)
            ShowPiece(piece, Archives.Jigsaw.IsCollected(mPeriod, piece.Index) && piece.Index != won.Index);

        var picture = JigsawActivity.Instance.GetPicture(mPeriod);
        UIUtils.SetSprite(Bottom_Card, picture.Img);
        UIUtils.SetSprite(Top_Card, picture.Img);
        UIUtils.Lang(Txt_Signature, picture.LocalName);
        // The count comes from GetProgress and not from the statuses above, so holding back the
        // won piece does not lower it.
        var (count, total) = JigsawActivity.Instance.GetProgress(mPeriod);
        Txt_Cur.Text = $"{count}/{total}";
    }

    /// <summary>Opens the cover, and calls back when the pieces begin to show and when they are all in sight.</summary>
    public void Open(Action onRevealing, Action onRevealed)
    {
        // Holds the pen at the start of the clip that Reveal plays later.
        sp_pen.ShowFirstFrame("skill_01");
        AudioPlayer.Ins.Play("sfx_book");
        // The cover clip runs first, then the page fades in for 0.2 s, then Reveal takes 0.5 s.
        // onRevealing comes at the start of Reveal and onRevealed at its end.
        sp_book.Play("animation1", onComplete: () => Book_Root.TweenAlpha(1, cPageFadeSeconds).OnComplete(() =>
        {
            Reveal().OnComplete(onRevealed);
            onRevealing();
        }));
    }

    public void Collect(int index)
    {
        var piece = Jigsaws[index];
        AudioPlayer.Ins.Play("sfx_jigsaw");
        piece.SetStatus(JigsawUI.EJigsawStatus.Completed);
        // The effect's root and the area of the pieces both sit unshifted in the board, so the
        // piece's local position is right for the effect too.
        SpineUtils.PlayOneShotSpine(cPieceEffect, "hit", Tf_Complete_Root, piece.Node.LocalPosition);
    }

    /// <summary>The cuts close from the bottom up, light passes over the picture, and the pen signs it.</summary>
    public void Sign(JigsawActivityCompleteConfiguration times)
    {
        Top_Card.Node.Active = Img_Bg_Complete.Node.Active = Txt_Signature.Node.Active = true;
        // The signature takes the place of the progress bar in the foot.
        Area_bar.Active = false;
        // The whole picture rises over the pieces from the bottom edge and so covers the cuts
        // between them.
        Top_Card.Fill = EImageFill.FromBottom;
        Top_Card.TweenFill(1, times.TopCardAlphaAnimTime).From(0).Eased(Ease.Linear);
        Top_Card.TweenSweep(times.LightAnimTime).Delayed(times.LightAnimDelay);
        Img_Bg_Complete.Node.TweenAlpha(1, times.BgAlphaAnimTime).From(0);

        AudioPlayer.Ins.Play("sfx_sign");
        sp_pen.Play("skill_02");
        // The delay and the linear pace have to match the pen's clip, or the name would appear
        // ahead of the pen or behind it.
        Mask_Signature.Node.TweenScaleX(0, times.SignaltureMaskTotalTime)
            .Delayed(times.SignaltureMaskDelayTime).Eased(Ease.Linear);
    }

    /// <summary>
    /// Has the size of the board, so that the picture lines up with the pieces.
    /// </summary>
    private static Image BuildCard() => Art.Picture(null, JigsawUI.BoardSize.X, JigsawUI.BoardSize.Y).Hidden();

    private Node BuildBoard()
    {
        // Both boards come from the same builder, so each outline lies exactly under its piece.
        JigsawBgCanvasGroup.Holding(JigsawUI.BuildBoard(isPlayable: false, out JigsawBgs));
        Area_Jigsaw.Holding(JigsawUI.BuildBoard(isPlayable: true, out var pieces));
        Jigsaws = pieces;
        // The order of the children is the order of the layers: picture, outlines, pieces,
        // finished picture, effects.
        return new Node("Board", Bottom_Card, JigsawBgCanvasGroup, Area_Jigsaw, Top_Card, Tf_Complete_Root)
            .Scaled(cBoardScale).At(0, cBoardY);
    }

    private Node BuildFoot() => new Node("Foot",
        Area_bar.Holding(Stack.Row(Space.M, Art.Icon("puzzle", 56, Palette.Green), Bar, Txt_Cur).Wide(800)),
        Txt_Signature.Holding(Mask_Signature)).At(0, cFootY);

    private void ShowPiece(JigsawUI piece, bool isCollected)
    {
        piece.Init(mPeriod);
        if (isCollected)
            piece.SetStatus(JigsawUI.EJigsawStatus.Completed);
        else
            piece.ShowOpen();

        // Hard pieces go on top and easy ones to the bottom, while others keep their place. This
        // moves only the nodes; the order of Jigsaws stays as it is.
        if (piece.Difficulty == EJigsawDifficulty.Hard)
            piece.Node.BringToFront();
        else if (piece.Difficulty == EJigsawDifficulty.Easy)
            piece.Node.SendToBack();
    }

    private Tween Reveal()
    {
        Bottom_Card.Node.Active = Area_Jigsaw.Active = true;
        var (count, total) = JigsawActivity.Instance.GetProgress(mPeriod);
        // The cast keeps the division from being done in whole numbers: 3 of 12 gives 0.25 and not
        // 0.
        Bar.TweenValue((float)count / total, cRevealSeconds);
        sp_pen.Play("skill_01");
        // Open hangs onRevealed on this fade, so it has to last as long as the rest of the reveal.
        return JigsawBgCanvasGroup.TweenAlpha(0, cRevealSeconds);
    }
}
