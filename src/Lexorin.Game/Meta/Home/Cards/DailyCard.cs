/*
 * Shows today's date on a calendar leaf and opens the daily calendar. Build nests the leaf and the
 * twinkle in a large card face, and the base class calls OnRefresh whenever the card is refreshed.
 * The card does not react to the global time tick, so a new day shows only after another Refresh.
 */
namespace Lexorin.Game.Meta;

/// <summary>The way to the daily calendar. It twinkles while today has a level left to win.</summary>
public sealed class DailyCard(HomeCardFace face, Node particles, Label leafMonth, Label leafDay) : GameplayCard(face)
{
    public override string CardName => "Daily";

    public override bool IsUnlock => Archives.User.IsDailyUnlock;

    public static DailyCard Build()
    {
        var picture = Art.Picture("t_home_daily").Holding(
            Art.Picture("t_home_daily_calendar").Scaled(0.94f).Holding(
                Text.Small().Heavy().Tinted(Palette.OnTable).OneLine().Sized(124, 44).At(0, 68).As(out var month),
                Text.Title().OfSize(92).OneLine().Sized(170, 124).At(0, -24).As(out var day)),
            Effects.Twinkle(rate: 3).Fill(Space.M).AsNode(out var particles));
        var face = HomeCardFace.Large(nameof(DailyCard), picture, RedDotUnit.GamePanelGameBtn_DailyPauseCellBtn);
        UIUtils.Lang(face.TxtDes, "ui_daily_title");
        UIUtils.Lang(face.TxtBtn!, "ui_play");
        return face.Root.Add(new DailyCard(face, particles, month, day));
    }

    protected override void OnRefresh()
    {
        // Read once, so that the leaf, the title and the completion check all speak of the same
        // day.
        var today = DailyRules.Today;
        var isDone = DailyRules.IsCompleted(today);
        UIUtils.Lang(leafMonth, () => Utils.DateTimeStr(today, "MMM").ToUpper(LocalizeManager.Instance.Culture));
        leafDay.Text = $"{today.Day}";
        particles.Active = IsUnlock && !isDone;
        // A locked card shows what is still needed to unlock it in place of the date.
        if (IsUnlock)
            UIUtils.Lang(Face.TxtTitle, () => Utils.DateTimeStr(today, isDone ? "Y" : "M"));
        else
            UIUtils.Lang(Face.TxtTitle, "ui_daily_unlock", Archives.User.DailyUnlockNeeds);
    }

    protected override void OnClickGo()
    {
        // The calendar opens and the red dot goes only when the check calls back; the click is
        // reported either way.
        DailyFirstPage.Extension.CheckDailyFirstOpen(() =>
        {
            DailyCalendarPage.Show("", DailyRules.Now, DailyCalendarPage.From.Entry);
            RedDotManager.Instance.DeleteRedDot(RedDotUnit.GamePanelGameBtn_DailyPauseCellBtn);
        });
        DataReport.KeyButtonClick("点击主界面每日挑战入口");
    }
}
