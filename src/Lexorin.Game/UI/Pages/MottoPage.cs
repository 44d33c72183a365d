/*
 * Build lays out the dialog and hands its labels and button to the component. OnInit readies
 * MottoMgr and wires the button; OnOpen then shows the date and looks up a quote by month and day,
 * without the year. The caller's callback is kept until OnClose.
 */
using System.Globalization;

namespace Lexorin.Game.UI;

/// <summary>The quote of a daily level's date. Its arguments: year, month, day, and what to run on closing.</summary>
public sealed class MottoPage(Label day, Label date, Label motto, Label author, Button close) : PageBase
{
    private Action? mCloseCb;

    public static Node Build() => Sheet.Dialog(
            Stack.Column(0,
                Text.Title().OfSize(170).Tinted(Palette.Coral).Tall(190).Named("TxtDay").As(out var day),
                Text.Body().Quiet().Named("TxtDate").As(out var date)),
            Stack.Row(Space.M,
                Rows.Divider().Flexible(), Art.Icon("quote", 64, Palette.AmberEdge), Rows.Divider().Flexible()),
            Text.Heading("ui_motto_fallback").Named("TxtMotto").As(out var motto),
            Text.Caption().Saying(LoadingScreen.cGameName).Named("TxtName").As(out var author),
            Stack.Gap(Space.S),
            Buttons.Primary("ui_motto_start").Named("Btn_Close").As(out var close))
        .With(new MottoPage(day, date, motto, author, close));

    protected override void OnInit()
    {
        MottoMgr.Instance.Init();
        close.OnClick(() => ClosePage(PageDirection.Bottom));
    }

    protected override void OnOpen(object?[] args)
    {
        // The callback may be left out: a missing or different fourth argument gives null.
        mCloseCb = args.ElementAtOrDefault(3) as Action;
        // A daily level's year may be folded, so its 29 February need not be a real date.
        var (month, dayOfMonth) = (new DateTime((int)args[0]!, (int)args[1]!, 1), (int)args[2]!);
        // For 2023, 2, 29 this shows 29, while month is 1 February 2023; a DateTime of all three
        // would throw.
        day.Text = dayOfMonth.ToString(CultureInfo.InvariantCulture);
        UIUtils.Lang(date, () => Utils.DateTimeStr(month, "Y"));
        // Without a quote, the fallback motto and the game's name set in Build stay.
        if (!MottoMgr.Instance.TryGetMotto(month.Month, dayOfMonth, out var quote, out var name))
            return;

        UIUtils.Text(motto, quote);
        UIUtils.Text(author, name);
    }

    protected override void OnClose() => mCloseCb?.Invoke();
}
