/*
 * Serves two states of the activity with one dialog. OnOpen chooses the picture area and plays the
 * sound, Refresh fills in the texts and the clock, and each tick of the global time either
 * refreshes again or closes the page when the period is over. Confirm leads on into the game while
 * a period is open, and otherwise just closes. Whichever way the page closes, OnClose calls the
 * callback that was handed over in Args.
 */
namespace Lexorin.Game.Meta;

/// <summary>Announces a period that has opened, or counts down to the next one.</summary>
public sealed class JigsawActivityOpenPage : PageBase
{
    private Action? mOnClosed;

    public required Node Area_Open { get; init; }
    public required Node Area_WaitOpen { get; init; }
    public required JigsawPostcard JigsawPostcard { get; init; }
    public required Label Txt_des { get; init; }
    public required Label Txt_Time { get; init; }
    public required Button Btn_Confirm { get; init; }
    public required Button Btn_Close { get; init; }

    private static JigsawActivity Activity => JigsawActivity.Instance;
    private static bool IsPeriodOpen => Activity.State == EJigsawActivityState.Open;

    public static Node Build() => Sheet.Dialog(
            Sheet.Header(Text.Title("ui_explore"), out var close),
            JigsawPostcard.BuildOnMat(out var postcard).Hidden().AsNode(out var open),
            Art.Picture("t_jigsaw_waiting").Hidden().AsNode(out var waiting),
            Text.Body().Named("Txt_Des").As(out var description),
            ClockLine.Build(Palette.QuietInk, out var time),
            Buttons.Primary().Named("Btn_Confirm").As(out var confirm))
        .With(new JigsawActivityOpenPage
        {
            Area_Open = open, Area_WaitOpen = waiting, JigsawPostcard = postcard, Txt_des = description,
            Txt_Time = time, Btn_Confirm = confirm, Btn_Close = close,
        });

    protected override void OnInit()
    {
        Btn_Confirm.Clicked += Confirm;
        Btn_Close.Clicked += () => ClosePage(PageDirection.Bottom);
    }

    protected override void OnRegisterEvent() => Listeners.On(EventID.GlobalTimeTick, OnTick);

    protected override void OnOpen(object?[] args)
    {
        // Anything but a single Args clears the callback, so one from an earlier opening is not
        // called again.
        mOnClosed = args is [Args given] ? given.OnClosed : null;
        AudioPlayer.Ins.Play("sfx_instant");
        Area_Open.Active = IsPeriodOpen;
        Area_WaitOpen.Active = Activity.State == EJigsawActivityState.WaitOpen;
        if (IsPeriodOpen)
        {
            JigsawPostcard.Init(Archives.Jigsaw.GetCurPeriod());
            JigsawPostcard.ShowPieces();
        }

        Refresh();
    }

    protected override void OnClose() => mOnClosed?.Invoke();

    private void OnTick()
    {
        // The period's end is tested besides the state, so the page also closes when time is up
        // while the state still reads Open.
        if (IsPeriodOpen && Activity.IsCurPeriodEnd)
            ClosePage(PageDirection.Bottom);
        else
            Refresh();
    }

    private void Refresh()
    {
        // Leaving here means that the code below only has to tell an open period from a coming
        // one.
        if (Activity.State == EJigsawActivityState.Close)
        {
            ClosePage(PageDirection.Bottom);
            return;
        }

        var period = IsPeriodOpen ? Archives.Jigsaw.GetCurPeriod() : Archives.Jigsaw.GetNextPeriod();
        var title = UIUtils.Lang(Activity.GetPicture(period).LocalName);
        UIUtils.Lang(Txt_des, IsPeriodOpen ? "ui_jigsaw_event_open_des2" : "ui_jigsaw_event_open_des1", title);
        UIUtils.Lang(Btn_Confirm.Caption, IsPeriodOpen ? "ui_playnow" : "ui_ok");
        // While waiting, the confirm button reads "ui_ok" and does the closing itself, so the
        // second button is needed only beside "ui_playnow".
        Btn_Close.Node.Active = IsPeriodOpen;
        // The countdown is held at zero, so a tick that comes after the start shows no negative
        // time.
        Txt_Time.Text = IsPeriodOpen
            ? Utils.ToTimeFormatLarge(Activity.SecondsLeft)
            : Utils.ToTimeFormat(Math.Max(JigsawActivity.SecondsToNextPeriod, 0));
    }

    private void Confirm()
    {
        if (!IsPeriodOpen)
        {
            ClosePage(PageDirection.None);
            return;
        }

        if (JigsawActivity.CheckIsFirstLevel())
            Activity.EnterFirstLevel();
        else
            JigsawActivityPage.Show();
        ClosePage(PageDirection.Bottom, EBgAnimStyle.NoFade);
    }

    public sealed record Args(Action? OnClosed);
}
