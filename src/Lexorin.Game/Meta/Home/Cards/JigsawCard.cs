/*
 * Draws the jigsaw card from the activity's state and opens the page that suits it. ActivityCard
 * refreshes it on each time tick, so countdowns and state changes appear without further events.
 * An open activity shows its name and remaining time, a waiting one the time to the next start,
 * and a closed one is locked with the reason.
 */
namespace Lexorin.Game.Meta;

/// <summary>The way to the jigsaw: its picture and the time that is left, or when the next one starts.</summary>
public sealed class JigsawCard(HomeCardFace face, Image picture) : ActivityCard(face)
{
    public override string CardName => "JigsawActivity";

    public override EActivityMode Mode => EActivityMode.Jigsaw;

    private JigsawActivity Jigsaw => (JigsawActivity)Activity;

    public static JigsawCard Build()
    {
        var picture = Art.Picture(null, 0, 0);
        var face = HomeCardFace.Large(nameof(JigsawCard), picture, RedDotUnit.GamePanelGameBtn_JigsawPlayNowBtn);
        return face.Root.Add(new JigsawCard(face, picture));
    }

    protected override void OnRefresh()
    {
        var isOpen = Jigsaw.State == EJigsawActivityState.Open;
        var period = isOpen ? Archives.Jigsaw.GetCurPeriod() : Archives.Jigsaw.GetNextPeriod();
        // Keeps the index within the list: of five periods, -1 shows picture 0 and 5 shows picture
        // 4. The list must not be empty, as Clamp throws when its upper bound is below the lower.
        var shown = Jigsaw.GetPicture(Math.Clamp(period, 0, Jigsaw.Settings.Periods.Count - 1));
        UIUtils.SetSprite(picture, shown.Img);
        // Replaces the lock set by Refresh. A waiting activity stays open to taps, because it has
        // a page of its own.
        SetLocked(Jigsaw.State == EJigsawActivityState.Close);

        var name = UIUtils.Lang(shown.LocalName);
        (Face.TxtTitle.Text, Face.TxtDes.Text) = Jigsaw.State switch
        {
            EJigsawActivityState.Open => (name, TimeText(Jigsaw.SecondsLeft)),
            EJigsawActivityState.WaitOpen =>
                (UIUtils.Lang("ui_jigsaw_waitstart", TimeText(JigsawActivity.SecondsToNextPeriod)), name),
            _ => (ClosedText(), UIUtils.Lang("ui_explore")),
        };
        Face.TxtBtn!.Text = isOpen ? UIUtils.Lang("ui_go") : "~~~";
    }

    protected override void OnClickGo()
    {
        // An open activity whose current period has ended opens nothing, but the tap is still
        // reported.
        if (Jigsaw.State == EJigsawActivityState.WaitOpen)
            PageControl.Instance.Open(ResName.JigsawActivityOpenPage, PageDirection.Top);
        else if (Jigsaw is { State: EJigsawActivityState.Open, IsCurPeriodEnd: false })
            EnterPeriod();
        ReportKeyButton("常驻活动卡片");
    }

    private static string TimeText(long seconds) => Utils.ToTimeFormatLarge(Math.Max(seconds, 0));

    private static string ClosedText()
    {
        var winsToUnlock = AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.exploreUnlockGameTimes;
        // Unlocked but closed means that nothing is on. Otherwise the wins still missing are
        // shown: 20 needed and 12 won gives 8.
        return JigsawActivity.IsUnlock
            ? UIUtils.Lang("ui_coming_soon")
            : UIUtils.Lang("ui_jigsaw_unlock", winsToUnlock - Archives.User.WinRecord);
    }

    private void EnterPeriod()
    {
        if (JigsawActivity.CheckIsFirstLevel())
            Jigsaw.EnterFirstLevel();
        else
            JigsawActivityPage.Show(null, JigsawActivityPage.From.Home, EBgAnimStyle.NoFade);
    }
}
