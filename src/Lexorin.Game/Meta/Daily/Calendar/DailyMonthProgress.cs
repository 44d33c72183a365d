/*
 * Shows one month's star count, bar, marks and medal, all read from the daily archive. ShowMonth
 * stores the month and draws it without the flying stars; FillUp and RefreshMarks then work on
 * that stored month, so ShowMonth has to come first.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// The head of the calendar: the month's stars on their way past three marks, and the medal they fill.
/// </summary>
public sealed class DailyMonthProgress : Component
{
    private const float cFillDuration = 0.3f;

    /// <summary>The stars a day that earn bronze, silver and gold.</summary>
    private static readonly int[] sStarsPerDay = [1, 3, DailyMonthArchive.CompleteDayStarCount];

    /// <summary>
    /// Zero until ShowMonth runs, and DaysInMonth in RefreshMarks throws on a zero month.
    /// </summary>
    private int mYear;
    private int mMonth;

    public required Button BtnAward { get; init; }
    public required Image ImgAwards { get; init; }
    public required Image ImgAwardsFront { get; init; }
    public required Label TxtCurStars { get; init; }
    public required Label TxtProgress { get; init; }
    public required ProgressBar Bar { get; init; }
    public required IReadOnlyList<DailyCalendarProgressCell> DailyCalendarProgressCells { get; init; }

    /// <summary>Where won stars land.</summary>
    public required Node EffEndTrans { get; init; }

    public static DailyMonthProgress Build()
    {
        // Each mark stands at its share of the last value, so the last is at the bar's right end.
        // ToList matters: the bar and the property must hold the same marks, and a lazy query
        // would build new ones at each pass.
        var marks = sStarsPerDay.Select((stars, index) => DailyCalendarProgressCell.Build(index + 1)
            .AnchoredTo(new Vector2((float)stars / sStarsPerDay[^1], 0.5f))).ToList();
        return Art.Box(Shapes.Night,
                Buttons.Plain(
                    Art.Picture(null, 260, 260).As(out var back),
                    Art.Picture(null, 260, 260).Set(image => image.Fill = EImageFill.FromBottom).As(out var front))
                    .Named("BtnAward").Sized(260).AnchoredTo(Anchor.Left, 150).As(out var award),
                Art.Picture("star_gold", 84, 84).AnchoredTo(Anchor.Left, 342, 72).AsNode(out var star),
                Text.Title().OnTable().Aligned(Anchor.Left).Named("TxtCurStars").Sized(200, 88)
                    .Pin(Anchor.Left, 398, 70).As(out var stars),
                Text.Caption().OnTable().Aligned(Anchor.Right).Named("TxtProgress").Sized(220, 50)
                    .Pin(Anchor.Right, -40, 66).As(out var total),
                ProgressBar.Build(30, Shapes.AmberFill, Palette.Night).Wide(516).Pin(Anchor.Left, 304, -32)
                    .Holding(marks).As(out var bar))
            .Named("Progress").Tall(288)
            .Becomes(new DailyMonthProgress
            {
                BtnAward = award, ImgAwards = back, ImgAwardsFront = front, TxtCurStars = stars, TxtProgress = total,
                Bar = bar, DailyCalendarProgressCells = marks, EffEndTrans = star,
            });
    }

    /// <summary>
    /// Shows a month without the stars that are still to fly in; <see cref="FillUp"/> then adds them.
    /// </summary>
    public void ShowMonth(int year, int month, int flyingStars)
    {
        (mYear, mMonth) = (year, month);
        ShowMedal();
        RefreshMarks();

        // Stars that were left pending may have been won in another month.
        var (stars, total) = Archives.Daily.GetMonthProgress(year, month);
        // With 10 stars and 3 flying it shows 7; with 2 and 3 it shows 0.
        var shown = Math.Max(stars - flyingStars, 0);
        ShowCount(shown, total);
        // A fill still running from the previous month would otherwise overwrite the value set
        // next.
        Bar.Node.KillTweens();
        // With no stars flying the bar starts empty, and FillUp sweeps it through the whole share.
        Bar.Value = flyingStars > 0 ? (float)shown / total : 0;
    }

    /// <summary>
    /// Reads the archive again, so the flying stars are now included; the count changes only when
    /// the bar arrives. The tween is returned so that a sequence can schedule it.
    /// </summary>
    public Tween FillUp()
    {
        var (stars, total) = Archives.Daily.GetMonthProgress(mYear, mMonth);
        return Bar.TweenValue((float)stars / total, cFillDuration).OnComplete(() => ShowCount(stars, total));
    }

    public void RefreshMarks()
    {
        // Zip pairs by position and stops at the shortest, so marks, tiers and stars must keep one
        // order. Three stars a day in a 30-day month make a goal of 90.
        foreach (var (mark, tier, stars) in DailyCalendarProgressCells.Zip(DailyMonthArchive.Tiers, sStarsPerDay))
        {
            var isTaken = Archives.Daily.IsDailyLevelModeGetReward(tier, mYear, mMonth);
            mark.SetData(stars * DateTime.DaysInMonth(mYear, mMonth), isTaken);
        }
    }

    /// <summary>
    /// Draws the medal next to be earned: the front picture covers the back one from the bottom up,
    /// by the fill that the configuration gives for the progress towards it.
    /// </summary>
    private void ShowMedal()
    {
        var daily = Archives.Daily;
        var next = daily.GetNextRewardMode(mYear, mMonth);
        var (front, back) = daily.GetRewardSpriteIndex(next);
        UIUtils.SetSprite(ImgAwards, DailyRules.MedalSprite(mMonth, back));
        UIUtils.SetSprite(ImgAwardsFront, DailyRules.MedalSprite(mMonth, front));
        ImgAwardsFront.FillAmount =
            GameplayManager.Instance.Config.Daily.GetMedalFill(daily.GetCurProgressByMode(mYear, mMonth, next));
    }

    private void ShowCount(int stars, int total)
    {
        TxtCurStars.Text = $"{stars}";
        TxtProgress.Text = $"{stars}/{total}";
    }
}
