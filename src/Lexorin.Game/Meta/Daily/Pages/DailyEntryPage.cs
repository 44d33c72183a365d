/*
 * Passes one callback along to whoever ends the invitation. Declining runs it when this page
 * closes; playing hands it to the calendar instead, so that it waits for that page.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// Invites the player to the daily challenge. Its argument is called once the invitation has run its course.
/// </summary>
public sealed class DailyEntryPage : PageBase
{
    private Action? mCloseCb;

    public required Button BtnClose { get; init; }
    public required Button BtnPlay { get; init; }

    public static Node Build() => Sheet.Dialog(
            Sheet.Header(Text.Title("ui_daily_title"), out var close),
            Art.Box(Shapes.Night,
                Art.Rays(900),
                Art.Picture(DailyRules.MedalSprite(DailyRules.Today.Month), 400, 400).Named("ImgAward"),
                Effects.Twinkle().Fill(Space.XL)).Tall(470).Clipping(Shapes.Night.Radius),
            Text.Body("ui_daily_entry_text").Quiet(),
            Buttons.Primary("ui_daily_play_now").Named("BtnPlay").As(out var play))
        .With(new DailyEntryPage { BtnClose = close, BtnPlay = play });

    protected override void OnInit()
    {
        BtnClose.Clicked += Decline;
        BtnPlay.Clicked += Play;
    }

    protected override void OnOpen(object?[] args) => mCloseCb = (Action?)args[0];

    protected override void OnClose() => TakeCallback()?.Invoke();

    /// <summary>
    /// Reads and clears the field in one step, so the callback runs at most once however many paths
    /// ask for it.
    /// </summary>
    private Action? TakeCallback() => Interlocked.Exchange(ref mCloseCb, null);

    private void Decline()
    {
        ClosePage(PageDirection.Bottom);
        // If closing has already run OnClose, the callback is gone and this does nothing.
        TakeCallback()?.Invoke();
    }

    private void Play()
    {
        // Taken before the page closes, or OnClose would run it while the player is still on the
        // way to the calendar.
        var onClosed = TakeCallback();
        ClosePage(PageDirection.None);
        // A first-time player sees the introduction before the calendar opens.
        DailyFirstPage.Extension.CheckDailyFirstOpen(() =>
            DailyCalendarPage.Show(ResName.DailyEntryPage, DailyRules.Now, DailyCalendarPage.From.Guide, onClosed));
        DataReport.KeyButtonClick("点击每日挑战拍脸PlayNow");
    }
}
