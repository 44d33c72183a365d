/*
 * Loops a demo clip whose events drive a sample counter. Closing the page, by its button or
 * otherwise, runs the callback given on opening.
 */
namespace Lexorin.Game.Meta;

/// <summary>Shows, before the first daily level, that its moves are counted.</summary>
public sealed class DailyTutorialPage : PageBase
{
    private const int cSampleMoves = 12;

    private Action? mCallback;
    /// <summary>
    /// Holds no useful count until the clip's first "begin" event.
    /// </summary>
    private int mMovesLeft;

    public required ClipPlayer Demo { get; init; }
    public required Label TxtMoves { get; init; }
    public required Button Btn { get; init; }

    public static Node Build()
    {
        var demo = ClipPlayer.Create("sp_daily_tutorial");
        // The counter sits in a part of the clip and so follows its motion.
        demo.Part("counter").Holding(Stack.Row(Space.S,
            Text.Body("ui_strip_moves").Quiet().OnTable(), Text.Title().OnTable().As(out var moves)));
        return Sheet.Dialog(
                Text.Title("ui_daily_tutorial_title"),
                Art.Box(Shapes.Night, demo).Tall(470),
                Text.Body("ui_daily_tutorial_text").Quiet(),
                Buttons.Go("ui_daily_tutorial_ok").Named("Btn").As(out var button))
            .With(new DailyTutorialPage { Demo = demo, TxtMoves = moves, Btn = button });
    }

    protected override void OnInit() => Btn.Clicked += () => ClosePage(PageDirection.Bottom);

    protected override void OnOpen(object?[] args)
    {
        mCallback = ((Args)args[0]!).Callback;
        // Subscribed before the clip starts, so that its first event is not missed.
        Demo.EventReached += CountMove;
        Demo.Play("animation", loop: true);
    }

    protected override void OnClose() => mCallback?.Invoke();

    private void CountMove(string clipEvent)
    {
        // "begin" resets the count and any other event takes one off: 12, 11, 10. The reset lets
        // the looping clip start again from 12.
        mMovesLeft = clipEvent == "begin" ? cSampleMoves : mMovesLeft - 1;
        TxtMoves.Text = $"{mMovesLeft}";
    }

    /// <summary>What to call when the page has slid away.</summary>
    public readonly record struct Args(Action? Callback);
}
