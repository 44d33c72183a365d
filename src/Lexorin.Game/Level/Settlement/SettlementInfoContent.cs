/*
 * Shows the figures of a win in rows and counts them up from zero. All rows are built once and
 * hidden, and each kind of level turns on its own selection through Setup, SetupDaily or
 * SetupJigsawActivity. These store the final figures in fields that StartAnimation reads later, so
 * one of them must run first. The share of players beaten may arrive after the setup, through
 * UpdateDailyDefeatData, and is independent of the count.
 */
namespace Lexorin.Game.Level;

/// <summary>The striped list of a win's figures, which count up.</summary>
public sealed class SettlementInfoContent : Component
{
    private const float cRowHeight = 114;
    /// <summary>
    /// Counting takes 0.02 seconds a point between the two limits below: 50 points take 1 second,
    /// anything up to 10 takes 0.2 and anything from 100 takes 2.
    /// </summary>
    private const float cSecondsPerPoint = 0.02f;
    private const float cShortestCount = 0.2f;
    private const float cLongestCount = 2;
    private const float cBonusDelay = 0.3f;
    private const float cBonusFade = 0.1f;
    private const float cBonusRise = 30;
    private const float cHandSeconds = 0.9f;
    private const string cUnknown = "–";

    /// <summary>
    /// The total to end on, with the bonus for nice input already in it. StartAnimation subtracts
    /// mNiceInputPoints to find where the first count stops.
    /// </summary>
    private int mPoints;
    private int mWinStreak;
    private int mNiceInputPoints;
    /// <summary>
    /// Null until the first StartAnimation, so a tap before that has nothing to complete.
    /// </summary>
    private Sequence? mNormalSeq;

    public required Image[] Areas { get; init; }
    public required Image[] DailyAreas { get; init; }
    public required Image[] JigsawAreas { get; init; }
    public required Node Img_BestIcon { get; init; }
    public required Label Txt_TimeTitle { get; init; }
    public required Label Txt_Time { get; init; }
    public required Label Txt_Difficulty { get; init; }
    public required Label Txt_PointsDesc { get; init; }
    public required Label Txt_Points { get; init; }
    public required Node Go_NiceInput { get; init; }
    public required Label Txt_NiceInputPoints { get; init; }
    public required ClipPlayer SgNiceInputHand { get; init; }
    public required Label Txt_WinStreak { get; init; }
    public required Node GoBeatPlayer { get; init; }
    public required Node GoBeatLoading { get; init; }
    public required Label TxtBeatPlayer { get; init; }
    public required Node GoDailyStreak { get; init; }

    private static Color Color_BreakBestTime => Palette.Coral;

    /// <summary>
    /// A row can belong to several selections, as the time row does to all three. The titles built
    /// with a null key get their text in the setup, because it depends on the win.
    /// </summary>
    public static SettlementInfoContent Build()
    {
        var best = Art.Picture("settle_best", 64, 64).Named("Img_BestIcon").With(new Spin(360));
        var bonus = new Node("Go_NiceInput",
            ClipPlayer.Create("sp_settle_hand").As(out var hand),
            Text.Body().Heavy().Tinted(Palette.Green).Named("Txt_NiceInputPoints").As(out var bonusPoints)).Hidden();
        var waiting = Art.Picture("spinner", 56, 56).Tinted(Palette.Green).Named("GoBeatLoading").With(new Spin(-600));

        var difficultyRow = Row(Name("ui_settle_difficulty"), Value("Txt_Difficulty").As(out var difficulty));
        var timeRow = Row(Name(null).As(out var timeTitle), best, Value("Txt_Time").As(out var time));
        var pointsRow = Row(
            Name(null).As(out var pointsTitle),
            new Node("Bonus", bonus).Sized(130, cRowHeight),
            Value("Txt_Points").As(out var points));
        var streakRow = Row(Name("ui_settle_win_streak"), Value("Txt_WinStreak").As(out var streak));
        var beatRow = Row(Name("ui_settle_beat"), waiting, Value("TxtBeatPlayer").As(out var beat));
        var todayRow = Row(Name("ui_settle_daily_streak"), Art.Picture("flame", 72, 72));

        return Stack.Column(0, difficultyRow, timeRow, pointsRow, streakRow, beatRow, todayRow)
            .Padded(20).Wide(SettlementCard.cWidth).On(Shapes.Paper).Named("InfoContent")
            .Becomes(new SettlementInfoContent
            {
                Areas = [difficultyRow, timeRow, pointsRow, streakRow],
                DailyAreas = [timeRow, pointsRow, beatRow, todayRow],
                JigsawAreas = [timeRow, pointsRow, beatRow],
                Img_BestIcon = best.Node, Txt_TimeTitle = timeTitle, Txt_Time = time, Txt_Difficulty = difficulty,
                Txt_PointsDesc = pointsTitle, Txt_Points = points, Go_NiceInput = bonus,
                Txt_NiceInputPoints = bonusPoints, SgNiceInputHand = hand, Txt_WinStreak = streak,
                GoBeatPlayer = beatRow.Node, GoBeatLoading = waiting.Node, TxtBeatPlayer = beat,
                GoDailyStreak = todayRow.Node,
            });
    }

    /// <summary>
    /// RefreshBg comes after Show because it stripes only rows that are active.
    /// </summary>
    public void Setup(
        long time, BestTimeType bestTimeType, LevelMode difficulty, int points, int winstreak, int niceInputPoints)
    {
        (mPoints, mWinStreak, mNiceInputPoints) = (points, winstreak, niceInputPoints);
        Show(Areas);
        UIUtils.Lang(Txt_PointsDesc, "ui_points");
        UIUtils.Lang(Txt_Difficulty, () => GameplayUtils.GetLevelModeName(difficulty));
        RefreshTime(time, bestTimeType);
        RefreshBg(Areas);
    }

    public void SetupDaily(long time, BestTimeType bestTimeType, int points, float scoreMultiply, bool isToday)
    {
        SetupEvent(DailyAreas, points, scoreMultiply);
        RefreshTime(time, bestTimeType);
        // This row is hidden after the stripes are set, which does no harm because it is the last
        // one and no other row's index depends on it.
        GoDailyStreak.Active = isToday;
        ShowWaiting(true);
        var level = GameplayManager.Instance.Controller;
        // The verdict may be there before the page opens, or the report may already have failed.
        // In both cases the row is settled now, with a dash for a failure; otherwise the spinner
        // stays until the page passes the result on.
        if (level.SettlementOverData is not null || level.HasScoreReportFailed)
            UpdateDailyDefeatData(level.SettlementOverData?.over);
    }

    /// <summary>
    /// The beat rate is worked out from the time right here, so the row never waits, and a jigsaw
    /// marks no best time.
    /// </summary>
    public void SetupJigsawActivity(long time, int points, float scoreMultiply)
    {
        SetupEvent(JigsawAreas, points, scoreMultiply);
        RefreshTime(time, BestTimeType.None);
        ShowWaiting(false);
        TxtBeatPlayer.Text = UIUtils.Percent(JigsawActivity.Instance.GetBeatRate(time));
    }

    /// <param name="defeat">The share of players beaten; null when the server could not be reached.</param>
    public void UpdateDailyDefeatData(float? defeat)
    {
        ShowWaiting(false);
        // The share is formatted with two decimals in the game's culture, so 0.875 becomes 87.50%
        // in English style, and null becomes the dash.
        UIUtils.Lang(TxtBeatPlayer, () => defeat?.ToString("P2", LocalizeManager.Instance.Culture) ?? cUnknown);
    }

    /// <summary>
    /// Counts the earned points, then the bonus, then the streak, and calls scoreBarAnim at the
    /// end. With 120 points of which 20 are bonus, the first count runs to 100 in 2 seconds and the
    /// bonus carries it from 100 to 120 in 0.4.
    /// </summary>
    public void StartAnimation(Action? scoreBarAnim)
    {
        var earned = mPoints - mNiceInputPoints;
        RefreshPoints(0);
        RefreshWinStreak(0);
        mNormalSeq = new Sequence().Append(Count(0, earned, RefreshPoints));
        if (mNiceInputPoints > 0)
            mNormalSeq.Append(BonusAnimation(earned));
        // The streak is counted only where its row shows, which also requires the list itself to
        // be active. The caller must therefore turn the list on before it starts the animation.
        if (Txt_WinStreak.Node.ActiveInHierarchy)
            mNormalSeq.Append(Count(0, mWinStreak, RefreshWinStreak));
        mNormalSeq.OnComplete(scoreBarAnim).BoundTo(this);
    }

    /// <summary>Jumps to the end of the count, and so to whatever follows it.</summary>
    public void StopAnimation() => mNormalSeq?.Complete();

    private static Image Row(params IEnumerable<IElement?> contents) =>
        Art.Box(Shapes.Well, Stack.Row(Space.S, contents).Fill(new Insets(32, 0))).Tall(cRowHeight).Hidden();

    private static Label Name(string? key) =>
        Text.Body(key).OfSize(46).Quiet().Aligned(Anchor.Left).Flexible().Tall(cRowHeight - Space.XS);

    private static Label Value(string name) => Text.Heading().OneLine(360).Named(name);

    private static Tween Count(int from, int to, Action<int> show)
    {
        // The clamp also covers an empty count: from 0 to 0 still takes 0.2 seconds, so the steps
        // after it keep their rhythm.
        var seconds = Math.Clamp((to - from) * cSecondsPerPoint, cShortestCount, cLongestCount);
        return Tween.To(() => from, show, to, seconds).Eased(Ease.Linear);
    }

    private static void Show(Image[] areas)
    {
        foreach (var area in areas)
            area.Node.Active = true;
    }

    private static void RefreshBg(Image[] areas)
    {
        // The index runs over active rows only, so the stripes still alternate when a row is
        // missing. Of four visible rows the second and fourth get their background.
        foreach (var (index, area) in areas.Where(area => area.Node.Active).Index())
            area.Enabled = index % 2 == 1;
    }

    /// <summary>
    /// Shared by daily and jigsaw levels. The bonus is set to 0, so StartAnimation leaves its step
    /// out and counts straight to the total.
    /// </summary>
    private void SetupEvent(Image[] areas, int points, float scoreMultiply)
    {
        (mPoints, mNiceInputPoints) = (points, 0);
        Show(areas);
        UIUtils.Lang(
            Txt_PointsDesc,
            () => UIUtils.Lang("ui_points_x2", scoreMultiply.ToString(LocalizeManager.Instance.Culture)));
        // Must follow Show, which turns on every row of the selection, and precede RefreshBg,
        // which counts the visible ones.
        GoBeatPlayer.Active = SettingManager.Instance.Get(SettingKey.cShowBeatPlayers);
        RefreshBg(areas);
    }

    private void ShowWaiting(bool isWaiting)
    {
        GoBeatLoading.Active = isWaiting;
        TxtBeatPlayer.Node.Active = !isWaiting;
    }

    private void RefreshTime(long time, BestTimeType best)
    {
        // A null key means no record. Title, colours and icon all follow from it and are set in
        // both cases, so nothing remains from an earlier win.
        var recordKey = best switch
        {
            BestTimeType.Today => "ui_settle_today_best_time",
            BestTimeType.Week => "ui_settle_week_best_time",
            BestTimeType.Month => "ui_settle_month_best_time",
            BestTimeType.Total => "ui_settle_best_time",
            _ => null,
        };
        var isRecord = recordKey != null;
        UIUtils.Lang(Txt_TimeTitle, recordKey ?? "ui_settle_time");
        Txt_Time.Text = TransferUtils.TimeStrTransfer(time);
        Txt_TimeTitle.Color = isRecord ? Color_BreakBestTime : Palette.QuietInk;
        Txt_Time.Color = isRecord ? Color_BreakBestTime : Palette.Ink;
        Img_BestIcon.Active = isRecord;
    }

    /// <summary>A thumb goes up, gives way to the bonus, and the points count on.</summary>
    private Sequence BonusAnimation(int earned)
    {
        // Starts transparent and 30 units low, because ShowBonus turns the node on before the fade
        // and the rise begin.
        Go_NiceInput.Faded(0).At(0, -cBonusRise);
        Txt_NiceInputPoints.Text = "+" + Figures.Count(mNiceInputPoints);
        return new Sequence()
            .AppendInterval(cBonusDelay)
            .AppendCallback(() => ShowBonus(asHand: true))
            .Append(Go_NiceInput.TweenAlpha(1, cBonusFade))
            .Join(Go_NiceInput.TweenAnchoredY(0, cBonusFade))
            .AppendInterval(cHandSeconds)
            .AppendCallback(() => ShowBonus(asHand: false))
            .Append(Count(earned, mPoints, RefreshPoints))
            .Append(Go_NiceInput.TweenAlpha(0, cBonusFade))
            .AppendCallback(() => Go_NiceInput.Active = false);
    }

    /// <summary>
    /// Hand and number share one parent, so swapping them keeps its place and opacity. The clip is
    /// played only after its node is on.
    /// </summary>
    private void ShowBonus(bool asHand)
    {
        Go_NiceInput.Active = true;
        SgNiceInputHand.Node.Active = asHand;
        Txt_NiceInputPoints.Node.Active = !asHand;
        if (asHand)
            SgNiceInputHand.Play("Hand");
    }

    private void RefreshPoints(int points) => Txt_Points.Text = "+" + Figures.Count(points);

    private void RefreshWinStreak(int streak) => Txt_WinStreak.Text = $"{streak}";
}
