/*
 * Shows what can be done with one day. Build assembles the flame, the repair button and the play
 * button; the calendar page handles their clicks and calls Show whenever the selected day or its
 * state changes. Show sets every part anew, so nothing carries over from the day before.
 */
namespace Lexorin.Game.Meta;

/// <summary>The foot of the calendar: playing the selected day, and its streak or the offer to repair it.</summary>
public sealed class DailyDayActions : Component
{
    public required Button BtnPlay { get; init; }
    public required Button BtnKeepStreak { get; init; }
    public required ClipPlayer SgKeepStreak { get; init; }
    public required StreakFlame Flame { get; init; }

    public static DailyDayActions Build()
    {
        var keepStreak = Buttons.Pill(ButtonStyle.Green,
            ClipPlayer.Create("sp_keep_streak").AnchoredTo(Anchor.Left, 66, 2).As(out var clip),
            Text.Caption("ui_daily_keep_streak").Heavy().Tinted(Palette.OnTable).Fill(new Insets(112, 12, 88, 12)),
            Art.Icon("ad", 52, Palette.OnTable).Pin(Anchor.Right, -30));
        return Stack.Row(Space.M,
                StreakFlame.Build(132).As(out var flame),
                keepStreak.Named("BtnKeepStreak").Sized(420, 148),
                Buttons.Primary().Named("BtnPlay").Flexible().As(out var play))
            .Tall(148)
            .Becomes(new DailyDayActions
            {
                BtnPlay = play, BtnKeepStreak = keepStreak, SgKeepStreak = clip, Flame = flame,
            });
    }

    public void Show(CalendarDayData day)
    {
        // A day that is complete or still to come can't be played, and its button shows the date
        // instead.
        BtnPlay.Interactable = day.IsPlayable;
        BtnPlay.Caption.Text = day.IsPlayable ? PlayText(day) : Utils.DateTimeStr(day.Date, "M");

        var isComplete = DailyRules.IsCompleted(day.Date);
        Flame.Node.Active = day.IsStreakDay;
        // A complete day shows its actual streak; an unfinished one shows the streak that
        // completing it would give.
        Flame.Show(isComplete
            ? Archives.Daily.GetDailyStreakCnt(day.Date)
            : Archives.Daily.GetDailyStreakCntIfCompleted(day.Date));

        BtnKeepStreak.Node.Active = DailyRules.CanRepair(day.Date);
        SgKeepStreak.SetSkin(isComplete ? "02" : "01");
        SgKeepStreak.Play("animation");
        SgKeepStreak.Queue("idle", loop: true);
    }

    /// <summary>
    /// One win and progress 0 gives the play text with a 1 in it; no win and progress 40 gives the
    /// plain continue text.
    /// </summary>
    private static string PlayText(CalendarDayData day) => day.CompleteCount > 0
        ? UIUtils.Lang(day.Progress == 0 ? "ui_daily_play" : "ui_daily_continue", day.CompleteCount)
        : UIUtils.Lang(day.Progress == 0 ? "ui_play" : "ui_continue");
}
