/*
 * Builds the grid of jigsaw pieces and draws each one according to its status. BuildBoard makes
 * the pieces, tappable or plain, and puts them in their cells; Init then gives a piece its period,
 * and SetStatus or ShowOpen picks sprite, tint, tapping and progress. Init has to come first,
 * since difficulty, shown number and saved game are looked up with the period, which is 0 until
 * then. A tap changes nothing here: it pushes SelectJigsaw with the piece's index.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// A piece on the board: a cell that takes the taps, under a sprite whose knobs reach over its neighbours.
/// </summary>
public sealed class JigsawUI : Component
{
    public const float cCellSize = 150;

    /// <summary>
    /// The sprite is 80 larger than its cell, which leaves 40 on each side for the knobs when it is
    /// centred.
    /// </summary>
    private const float cSpriteSize = 230;
    private const string cSelectedSpritePrefix = "t_jigsaw_selected_";
    private const string cUnselectedSpritePrefix = "t_jigsaw_unselected_";
    private const string cTransparentSpritePrefix = "t_jigsaw_transparent_";

    private int mPeriod;

    public enum EJigsawStatus
    {
        Selected = 0,
        UnSelected = 1,
        Continue = 2,
        Completed = 3,
    }

    public static Vector2 BoardSize => new Vector2(JigsawIndex.cColumns, JigsawIndex.cRows) * cCellSize;

    public required int Index { get; init; }
    public required Image Image { get; init; }
    /// <summary>
    /// Null on a plain board, as Progress is, so SetStatus reaches both through null checks.
    /// </summary>
    public Button? Button { get; init; }

    /// <summary>How far the saved game has come.</summary>
    public ProgressBar? Progress { get; init; }

    public EJigsawStatus Status { get; private set; }

    /// <summary>The piece's number as the player sees it, but counted from 0.</summary>
    public int ShowIndex => Picture.CountPlayedBefore(Index);

    public EJigsawDifficulty Difficulty => Picture.GetDifficulty(Index);
    /// <summary>
    /// A piece counts as started while the level archive holds a saved game under its level id.
    /// </summary>
    public bool IsStarted => !JigsawActivity.IsJigsawActivityNewLevel(mPeriod, Index);

    private SingleJigsawActivityConfiguration Picture => JigsawActivity.Instance.GetPicture(mPeriod);

    /// <summary>All the pieces of a board, in their places.</summary>
    public static Node BuildBoard(bool isPlayable, out JigsawUI[] pieces)
    {
        pieces = [.. Enumerable.Range(0, JigsawIndex.cPieceCount)
            .Select<int, JigsawUI>(isPlayable ? BuildPlayable : BuildPlain)];
        foreach (var piece in pieces)
        {
            // Pieces run row by row and are anchored by their centres, with y going down as
            // negative. Index 15 gives row 2, column 3, and so the position (525, -375).
            var (row, column) = int.DivRem(piece.Index, JigsawIndex.cColumns);
            piece.Sized(cCellSize).AnchoredTo(Anchor.TopLeft, (column + 0.5f) * cCellSize, -(row + 0.5f) * cCellSize);
        }

        return new Node("Pieces", pieces).Sized(BoardSize);
    }

    public void Init(int period) => mPeriod = period;

    /// <summary>Shows it as still to be won, with its saved game if it has one.</summary>
    public void ShowOpen() => SetStatus(IsStarted ? EJigsawStatus.Continue : EJigsawStatus.UnSelected);

    public void SetStatus(EJigsawStatus status)
    {
        Status = status;
        var isStarted = status == EJigsawStatus.Continue;
        // Unselected and continued pieces share one sprite and differ by tint alone. Selected and
        // completed ones stay white, which leaves their sprites uncoloured.
        var (prefix, color) = status switch
        {
            EJigsawStatus.Selected => (cSelectedSpritePrefix, Color.White),
            EJigsawStatus.Completed => (cTransparentSpritePrefix, Color.White),
            _ => (cUnselectedSpritePrefix, JigsawActivity.Instance.Settings.GetPieceColor(Difficulty, isStarted)),
        };
        UIUtils.SetSprite(Image, prefix + Index);
        Image.Color = color;
        // A selected piece can't be tapped again, so it pushes no second event; a completed one is
        // shut off as well.
        Button?.Interactable = status is EJigsawStatus.UnSelected or EJigsawStatus.Continue;
        Progress?.Node.Active = isStarted;
        // On a plain piece Progress is null, and the assignment then skips its right side too, so
        // no level progress is looked up.
        if (isStarted)
            Progress?.Value =
                GameplayManager.Instance.GetLevelProgress(LevelMode.Jigsaw, JigsawIndex.Get(mPeriod, Index), 0);
    }

    private static JigsawUI BuildPlain(int index) =>
        new Node("Outline", BuildImage().As(out var image)).Becomes(new JigsawUI { Index = index, Image = image });

    private static JigsawUI BuildPlayable(int index)
    {
        var progress = ProgressBar.Build(20, track: Palette.Ink.WithAlpha(0.35f)).Wide(76).Hidden();
        var button = Buttons.Plain(BuildImage().As(out var image), progress).Named($"Piece{index}")
            .OnClick(() => EventManager.Instance.PushEvent(EventID.SelectJigsaw, index));
        // SetStatus disables the button of selected and completed pieces, which must still be
        // drawn at full strength.
        button.Node.Require<ButtonFeel>().FadesWhenDisabled = false;
        return button.Becomes(new JigsawUI { Index = index, Image = image, Button = button, Progress = progress });
    }

    /// <summary>
    /// Built without a picture; SetStatus supplies it, since the sprite's name depends on both
    /// status and index.
    /// </summary>
    private static Image BuildImage() => Art.Picture(null, cSpriteSize, cSpriteSize);
}
