using System.Globalization;
using Lexorin.Game.Modes.Orvo;

namespace Lexorin.Game.Level;

/// <summary>The moves left in a daily level, in red when they run short.</summary>
public sealed class GameplayMovesLevelInfo : GameplayLevelInfo
{
    private const int cFewMoves = 5;
    private const float cSecondsPerAddedMove = 0.05f;
    private const float cLongestCountUp = 0.5f;

    private Tween? mCountTween;

    /// <summary>Lies behind a red count, which could hardly be read on the table itself.</summary>
    public required Node Plate { get; init; }

    public Label Txt_Moves => Texts.Value;

    private int LeftMoveCnt => mController.GetEnv<WordOrvoEnvironment>()?.Board.LeftMoveCnt ?? 0;

    public static GameplayMovesLevelInfo Build()
    {
        var texts = Readout.Build("Moves", "ui_strip_moves", Anchor.Top);
        var plate = Art.Box(Shape.Pill).Named("Plate").Sized(104, 62).Pin(Anchor.Bottom, 0, 2).Under(texts.Node).Node;
        plate.SendToBack();
        return texts.Becomes(new GameplayMovesLevelInfo { Texts = texts, Plate = plate });
    }

    public override void Refresh()
    {
        mCountTween?.Kill();
        ShowCount(LeftMoveCnt);
    }

    /// <summary>Counts up to the board's number, which already includes the added moves.</summary>
    public void PlayAddMovesAnim(int addCnt)
    {
        var end = LeftMoveCnt;
        var duration = MathF.Min(addCnt * cSecondsPerAddedMove, cLongestCountUp);
        mCountTween?.Kill();
        mCountTween = Tween.To(() => end - addCnt, ShowCount, end, duration).Eased(Ease.Linear).BoundTo(this);
    }

    protected override void OnRegisterEvent() => Listeners.On(EventID.WordGameUseStep, Refresh);

    // The count has colours of its own, which a change of theme must not paint over.
    protected override void RefreshTheme() => Texts.Title.Color = Look.LevelInfoSubTextColor;

    private void ShowCount(int moves)
    {
        Txt_Moves.Text = moves.ToString(CultureInfo.InvariantCulture);
        Plate.Active = moves <= cFewMoves;
        Txt_Moves.Color = Plate.Active ? new Color(1, 0, 0) : Color.White;
    }
}
