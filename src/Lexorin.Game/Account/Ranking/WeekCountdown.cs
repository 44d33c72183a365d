namespace Lexorin.Game.Account;

/// <summary>Tells how long the week's board stays open.</summary>
public sealed class WeekCountdown(Label left) : Component
{
    public const float cHeight = 84;

    // A little over a day: below it the text shows seconds, or will within the next slow refresh.
    private const int cFastBelowSeconds = 86521;
    private const float cFastRefresh = 1;
    private const float cSlowRefresh = 60;

    private float mRefreshCd;

    public static WeekCountdown Build() => Stack.Row(Space.XS + 4,
            Art.Icon("clock", 38, Palette.OnTableQuiet),
            Text.Caption("ui_ranking_week_left").OnTable(),
            Text.Caption().Heavy().Tinted(Palette.AmberLight).Named("TxtWeekCd").As(out var left))
        .Named("WeekCountdown").Becomes(new WeekCountdown(left));

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        mRefreshCd -= Time.Delta;
        if (mRefreshCd < 0)
            Refresh();
    }

    private void Refresh()
    {
        var seconds = Utils.GetWeekRemainingTimeInSecond(ServerTimerMgr.Instance.CurServerTime);
        left.Text = Utils.ToTimeFormatLarge(seconds);
        mRefreshCd = seconds < cFastBelowSeconds ? cFastRefresh : cSlowRefresh;
    }
}
