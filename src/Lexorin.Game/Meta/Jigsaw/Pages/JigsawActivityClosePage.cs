/*
 * Shows the period's postcard with its missing pieces veiled, and closes on OK. OnOpen expects a
 * single Args record, whose callback is kept until OnClose.
 */
namespace Lexorin.Game.Meta;

/// <summary>Says that a period's time is over, and that its picture will return.</summary>
public sealed class JigsawActivityClosePage : PageBase
{
    private Action? mCallback;

    public required JigsawPostcard Postcard { get; init; }
    public required Button Btn_OK { get; init; }

    public static Node Build() => Sheet.Dialog(
            Text.Title("ui_jigsaw_close_title"),
            JigsawPostcard.BuildOnMat(out var postcard),
            Text.Body("ui_jigsaw_close_text").Quiet(),
            Buttons.Primary("ui_ok").Named("Btn_OK").As(out var ok))
        .With(new JigsawActivityClosePage { Postcard = postcard, Btn_OK = ok });

    protected override void OnInit() => Btn_OK.Clicked += () => ClosePage(PageDirection.Bottom);

    protected override void OnOpen(object?[] args)
    {
        (var period, mCallback) = (Args)args[0]!;
        Postcard.Init(period);
        // Must follow Init, because it looks up the collected pieces by the Period that Init
        // stores.
        Postcard.ShowPieces();
        AudioPlayer.Ins.Play("sfx_instant");
    }

    /// <summary>
    /// Runs the callback from the closing rather than from the tap, so it doesn't depend on the OK
    /// button.
    /// </summary>
    protected override void OnClose() => mCallback?.Invoke();

    public sealed record Args(int Period, Action? Callback);
}
