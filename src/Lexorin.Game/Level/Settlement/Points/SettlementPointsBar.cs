/*
 * Shows the points of a win and, when the offer is on, lets the player multiply them by stopping
 * the dial and watching an ad. Init hooks up the events, SetData fills in the texts and stores the
 * arguments that the rest reads, and StartAnimation fades the bar in and starts the sweep. From
 * there a tap to continue or a rewarded ad ends in GoToNext, which hides the bar and reports to
 * the callback, while a failed ad starts the sweep again. The flags for continuing, claiming and
 * being done keep these paths from crossing.
 */
namespace Lexorin.Game.Level;

/// <summary>The win's points, and the offer to multiply them by stopping a pointer and watching an ad.</summary>
public sealed class SettlementPointsBar : Component
{
    private const float cFadeSeconds = 0.3f;
    private const float cContinueDelay = 1;
    private const float cAdDelay = 0.5f;
    private const float cAnswerPatience = 1.5f;
    private const string cAdScene = "拼图活动结算加倍积分x";

    /// <summary>
    /// Starts with no offer, so ShowAll can run before SetData.
    /// </summary>
    private Args mArgs = new(0, LevelMode.None, "", null, ShowBar: false);
    private bool mIsCanContinue;
    private bool mIsClaiming;
    /// <summary>
    /// Set in GoToNext and not cleared by SetData. It keeps a late answer from an ad from paying or
    /// reporting a second time.
    /// </summary>
    private bool mIsDone;
    private Routine? mAdWatch;

    /// <summary>The callback gets the points and the multiple when the bar is done.</summary>
    public sealed record Args(int Score, LevelMode Mode, string BeatRate, Action<int, int>? Callback, bool ShowBar);

    public required Node Card { get; init; }
    public required Node Points { get; init; }
    public required Label Txt_CurPoints { get; init; }
    public required Label Txt_Beat { get; init; }
    public required Node Go_Area_PointsBar { get; init; }
    public required MultiplierDial Dial { get; init; }
    public required Button Btn_PointersBar { get; init; }
    public required Label Txt_Multiple { get; init; }
    public required Label Txt_MultiplePoints { get; init; }

    public static SettlementPointsBar Build() => new Node("PointsBar",
            SettlementCard.Paper(330,
                SettlementCard.Points(out var points).As(out var figure),
                Text.Body().Tinted(Palette.GreenEdge).Named("Txt_Beat").Sized(820, 100).At(0, -96).As(out var beat))
                .AsNode(out var card),
            new Node("Offer",
                MultiplierDial.Build().At(0, -220).As(out var dial),
                Buttons.Pill(ButtonStyle.Amber,
                        Art.Icon("ad", 72, Palette.AmberInk).Pin(Anchor.Left, 56),
                        Text.Title().Tinted(Palette.AmberInk).OfSize(56).OneLine(520).At(0, 24).As(out var multiple),
                        Text.Caption().Tinted(Palette.AmberInk).OneLine(520).At(0, -36).As(out var total))
                    .Sized(800, 176).At(0, -490).Named("Btn_PointersBar").As(out var claim),
                Text.Body("ui_tap_continue").Quiet().OnTable().Named("Txt_Continue").At(0, -670)).As(out var offer))
        .Add(new SettlementPointsBar
        {
            Card = card, Points = figure, Txt_CurPoints = points.Named("Txt_CurPoints"), Txt_Beat = beat,
            Go_Area_PointsBar = offer, Dial = dial, Btn_PointersBar = claim, Txt_Multiple = multiple,
            Txt_MultiplePoints = total,
        });

    public void Init()
    {
        Btn_PointersBar.Clicked += OnClickBtnPointerBar;
        Dial.Moved += OnUpdatePointerBar;
    }

    public void SetData(Args args)
    {
        mArgs = args;
        mIsCanContinue = false;
        Txt_CurPoints.Text = Figures.Count(args.Score);
        UIUtils.Lang(Txt_Beat, "ui_jigsaw_beat", UIUtils.Percent(args.BeatRate));
        Txt_Beat.Node.Active = SettingManager.Instance.Get(SettingKey.cShowBeatPlayers);
        // Reads the visibility set just above: the figure moves up by 44 to leave room for the
        // beat line, or stays in the middle without it.
        Points.At(0, Txt_Beat.Node.Active ? 44 : 0);
        Card.At(0, args.ShowBar ? 90 : -20);
        OnUpdatePointerBar();
    }

    public void ShowAll(bool active)
    {
        Node.Active = active;
        Go_Area_PointsBar.Active = active && mArgs.ShowBar;
    }

    public void StartAnimation()
    {
        ShowAll(true);
        var fade = Node.Faded(0).TweenAlpha(1, cFadeSeconds);
        // With the offer, taps are blocked until the fade ends, and the callback waits for the
        // player. Without it the callback comes straight after the fade and gets 0 and 0, not the
        // score.
        if (mArgs.ShowBar)
            BlockInputDuring(fade).OnComplete(StartBarAnimation);
        else
            fade.OnComplete(() => mArgs.Callback?.Invoke(0, 0));
    }

    public void OnClickContinue()
    {
        // The delay must have passed and no claim may be running. A second tap after the bar is
        // done stops at the first test, because GoToNext has hidden the node.
        if (Node.ActiveInHierarchy && mIsCanContinue && !mIsClaiming)
            GoToNext(mArgs.Score, 1);
    }

    private static Tween BlockInputDuring(Tween wait)
    {
        UIRoot.Instance.SetEventMask(EMaskType.JigsawSettlement, true);
        // Lifted on kill rather than on completion, so a wait that is cut short does not leave the
        // input blocked.
        return wait.OnKill(() => UIRoot.Instance.SetEventMask(EMaskType.JigsawSettlement, false));
    }

    private void OnUpdatePointerBar()
    {
        Txt_Multiple.Text = UIUtils.Lang("ui_jigsaw_settlement_claim", Dial.Multiple);
        Txt_MultiplePoints.Text = UIUtils.Lang("ui_ranking_pts", Figures.Count(Dial.Multiple * mArgs.Score));
    }

    private void StartBarAnimation()
    {
        // Also runs after a failed ad. If continuing was allowed before that claim, it is allowed
        // again at once, as nothing here takes it back.
        Tween.After(cContinueDelay, () => mIsCanContinue = true).BoundTo(this);
        Dial.StartSweep();
    }

    private void OnClickBtnPointerBar()
    {
        if (mIsClaiming || mIsDone)
            return;

        mIsClaiming = true;
        Dial.Stop();
        // Kept in a local and handed along, because the sweep may have restarted, and
        // Dial.Multiple changed, by the time the ad answers.
        var multiple = Dial.Multiple;
        BlockInputDuring(Tween.After(cAdDelay, () => RequestAd(multiple)).BoundTo(this));
    }

    private void RequestAd(int multiple)
    {
        // The watch starts before the ad is requested, so an answer that arrives inside the call
        // already finds a routine to stop.
        mAdWatch = StartRoutine(WatchForSilentEnd());
        Interface.ShowRewardedAd(() => OnWatchADSuccessfully(multiple), OnAdFailed, mArgs.Mode, cAdScene + multiple);
    }

    // An ad that is closed early calls nobody back. Game time stands still under an ad, and the wait for one is a
    // page, so game time that passes with this page in front means that no answer is coming.
    private IEnumerable<Wait> WatchForSilentEnd()
    {
        for (var waited = 0f; waited < cAnswerPatience; waited += Time.Delta)
        {
            yield return Wait.Frame;
            // Any other page in front sets the count back to zero, so the 1.5 seconds must pass in
            // one stretch with the settlement on top.
            if (PageControl.Instance.GetTopPage() != ResName.SettlementPage)
                waited = 0;
        }

        OnAdFailed();
    }

    private void OnAdFailed()
    {
        // The watch and the ad can both report a failure; whichever comes second finds the claim
        // closed and does nothing.
        if (!mIsClaiming || mIsDone || IsDestroyed)
            return;
        mIsClaiming = false;
        mAdWatch?.Stop();
        StartBarAnimation();
    }

    private void OnWatchADSuccessfully(int multiple)
    {
        // Does not ask for a running claim, so a reward that arrives after the watch has given up
        // is still paid, as long as the player has not moved on.
        if (mIsDone || IsDestroyed)
            return;
        AudioPlayer.Ins.Play("sfx_gain_score");
        // Adds just the extra share: with 300 points and a multiple of 4 it adds 900, while the
        // callback gets the full 1200.
        Archives.User.AddScore((multiple - 1) * mArgs.Score);
        GoToNext(multiple * mArgs.Score, multiple);
    }

    private void GoToNext(int scores, int multiple)
    {
        mIsDone = true;
        mAdWatch?.Stop();
        Dial.Stop();
        ShowAll(false);
        mArgs.Callback?.Invoke(scores, multiple);
    }
}
