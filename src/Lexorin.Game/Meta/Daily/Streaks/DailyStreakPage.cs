/*
 * OnOpen stores the runs, shows the old number and starts a flame, whose events then call the
 * steps: the number rolls, the ring spreads and the row of days appears. ShowRow builds one
 * sequence for the rest. It lights either today or a repaired day, opens the panel, shows the text
 * and at last allows the tap that closes the page. A run of cLongRun days or more changes the
 * flame, the colours and the row's slide.
 */
namespace Lexorin.Game.Meta;

/// <summary>
/// Celebrates a day that joins the streak, in time with the events of its flame's clip. Arguments: the day as
/// yyyymmdd, the runs before and after it, the joined run, and what to call on closing.
/// </summary>
public sealed partial class DailyStreakPage : PageBase
{
    /// <summary>
    /// One more than the window shows at a time.
    /// </summary>
    private const int cCellCount = 8;
    private const int cLongRun = 8;
    /// <summary>
    /// Counted from 0: three cells stand before the repaired day and four after it.
    /// </summary>
    private const int cRepairedPlace = 3;
    private const float cStepTime = 0.33f;
    private const float CircleTime = 0.3f;
    private const float CircleStartScale = 0.01f;
    private const float CircleEndScale = 3;
    private const float cPanelRise = 30;

    private DateTime mDate;
    private int mDailyStreakBefore;
    private int mDailyStreakAfter;
    private int mDailyStreak;
    private Action? mCb;
    private bool mCanTapContinue;

    private bool IsLongRun => mDailyStreak >= cLongRun;

    protected override void OnInit() => BtnPage.Clicked += () =>
    {
        // Taps are ignored until OfferTap, so the celebration can't be cut short.
        if (mCanTapContinue)
            ClosePage(PageDirection.None);
    };

    protected override void OnOpen(object?[] args)
    {
        mDate = GameplayUtils.ToDateTime((int)args[0]!);
        (mDailyStreakBefore, mDailyStreakAfter, mDailyStreak) = ((int)args[1]!, (int)args[2]!, (int)args[3]!);
        mCb = (Action?)args[4];

        // Starts from the longer of the two runs, and RollNumber later moves on to the joined one.
        // With runs of 3 and 2, it shows 3 first.
        TxtDailyStreak.Refresh($"{Math.Max(mDailyStreakBefore, mDailyStreakAfter)}");
        TxtDailyStreak.Txt.Color = IsLongRun ? ColorTxtDailyStreakOrange : ColorTxtDailyStreakGray;
        var fire = IsLongRun ? SgFire2 : SgFire1;
        fire.Node.Active = true;
        // Subscribed before Play, so that events at the very start of the clip are heard.
        fire.EventReached += OnFireEvent;
        fire.Play("animation");
        fire.Queue("idle", loop: true);
    }

    protected override void OnClose() => mCb?.Invoke();

    private void OnFireEvent(string name)
    {
        // The names must match the events in the clips. An unknown name is passed over, and if
        // "ui" never came, the page could not be tapped away.
        switch (name)
        {
            case "01/sound effect01":
                AudioPlayer.Ins.Play("sfx_fire_ready");
                break;
            case "02/sound effect02":
                AudioPlayer.Ins.Play("sfx_fire_light");
                break;
            case "03/sound effect03":
                AudioPlayer.Ins.Play("sfx_fire_land");
                break;
            case "fire_up":
                RtTopBase.TweenAnchoredY(cTopEndY, cStepTime);
                RtTopBase.TweenScale(cTopEndScale, cStepTime);
                break;
            case "bg_blue":
                FadeIn(ImgBgPurple);
                break;
            case "number":
                RollNumber();
                break;
            case "circle":
                SpreadCircle();
                break;
            case "ui":
                ShowRow();
                break;
        }
    }

    private static void FadeIn(Node node, float duration = cStepTime)
    {
        // Made active before the fade, since these nodes are built hidden.
        node.Active = true;
        node.TweenAlpha(1, duration).From(0);
    }

    private void RollNumber()
    {
        AudioPlayer.Ins.Play("sfx_num_change");
        var color = IsLongRun ? Color.White : ColorTxtDailyStreakOrange;
        // The incoming number wears the new colour at once, while the old one keeps its own until
        // the roll is over.
        TxtDailyStreak.Txt_Temp.Color = color;
        TxtDailyStreak.Do($"{mDailyStreak}", cStepTime, () => TxtDailyStreak.Txt.Color = color);
        TxtDesc.TweenColor(color, cStepTime);
    }

    private void SpreadCircle()
    {
        FadeIn(ImgCircle, CircleTime);
        ImgCircle.TweenScale(CircleEndScale, CircleTime)
            .From(new Vector2(CircleStartScale))
            .OnComplete(() => ImgCircle.Active = false);
    }

    private void ShowRow()
    {
        var panel = ImgRoundRect.Node;
        FadeIn(panel);
        ImgRoundRect.Color = IsLongRun ? ColorRoundRect2 : Color.White;
        // The present position is the target and the start lies 30 below it, so the panel rises
        // from -120 to -90.
        panel.TweenAnchoredY(panel.AnchoredPosition.Y, cStepTime).From(panel.AnchoredPosition.Y - cPanelRise);

        // The first interval lets the panel finish fading in. LightToday and LightRepairedDay then
        // append their own steps, so they must be called before the closing steps below.
        var show = new Sequence().AppendInterval(cStepTime).BoundTo(this);
        // Any day other than today is treated as a repaired gap between two runs.
        if (mDate == DailyRules.Today)
            LightToday(show);
        else
            LightRepairedDay(show);

        show.Append(panel.TweenSizeDelta(panel.SizeDelta.WithY(cPanelFullHeight), cStepTime))
            .AppendCallback(() => FadeIn(TxtBottomDesc.Node))
            .AppendInterval(cStepTime)
            .AppendCallback(OfferTap);
    }

    private void LightToday(Sequence show)
    {
        UIUtils.Lang(TxtBottomDesc, "ui_dailystreak_desc");
        // The run is passed without today, whose flame the pulse below is to light.
        DailyStreakCell.Fill(Cells, StreakDay.UpTo(mDate, mDailyStreak - 1, cCellCount));
        if (IsLongRun)
        {
            // Slides the row left by one cell, which hides the first day and reveals the eighth.
            show.AppendCallback(() => AudioPlayer.Ins.Play("sfx_slide"))
                .Append(RtScrollContent.TweenAnchoredX(-DailyStreakCell.cWidth, cStepTime));
        }

        // A run of 3 lights index 2. From 8 on it is index 7, the cell that the slide has
        // revealed. The lower bound keeps a run of 0 from giving index -1.
        show.Append(Cells[Math.Clamp(mDailyStreak, 1, cCellCount) - 1].PlayDoneAnim(withAudio: true, speed: 1));
    }

    private void LightRepairedDay(Sequence show)
    {
        UIUtils.Lang(TxtBottomDesc, "ui_dailystreak_desc2");
        // The cells are first filled from the two separate runs, so that the joined factors can be
        // seen to replace the old ones.
        DailyStreakCell.Fill(
            Cells, StreakDay.AroundGap(mDate, mDailyStreakBefore, mDailyStreakAfter, cRepairedPlace, cCellCount));

        show.Append(Cells[cRepairedPlace].PlayDoneAnim(withAudio: true, speed: 1, JoinedFactor(cRepairedPlace)));
        // Join starts these pulses together with the repaired day's, so all the factors from the
        // gap onwards change at once.
        for (var place = cRepairedPlace + 1; place < cCellCount; place++)
            show.Join(Cells[place].PlayNumChangedAnim(JoinedFactor(place), speed: 1));

        // Counts on from the run before the gap. If that is 5, place 3 asks for the factor of 5
        // and place 7 for that of 9.
        float JoinedFactor(int place) => DailyRules.StreakMultiplier(mDailyStreakBefore + place - cRepairedPlace);
    }

    private void OfferTap()
    {
        TxtTapContinue.Color = IsLongRun ? Color.White : ColorTxtDailyStreakGray;
        FadeIn(TxtTapContinue.Node);
        // Set as the hint starts to fade in, so a tap works before it is fully visible.
        mCanTapContinue = true;
    }
}
