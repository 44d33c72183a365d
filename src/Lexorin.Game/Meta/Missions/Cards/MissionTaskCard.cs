/*
 * Shows the progress towards the box and hands its reward over. UpdateContent chooses skin,
 * twinkle and clip from whether a theme is left and whether the box is full.
 * PlayRewardBoxAnimation takes the reward, waits briefly under an event mask, and opens the reward
 * page with a dressed copy of the box; that page's callback runs UpdateContent again for the next
 * round.
 */
namespace Lexorin.Game.Meta;

/// <summary>The progress box, which holds a theme while any is left to win, and hint items after that.</summary>
public sealed class MissionTaskCard : MissionCardBase
{
    private const string cItemSkin = "item";
    private const int cRewardDelayMs = 200;

    private ClipPlayer Sp_Box { get; } = ClipPlayer.Create("sp_task_box").Sized(260);
    private Node Pi_Theme { get; } = new("Pi_Theme");

    private static TaskMgr Tasks => TaskMgr.Instance;

    public static MissionTaskCard Build()
    {
        var card = new MissionTaskCard();
        UIUtils.Lang(card.Txt_Title, "ui_totaltask_title");
        return card.Frame(nameof(MissionTaskCard), "ui_totaltask_text", new Node("Box", card.Sp_Box, card.Pi_Theme))
            .Add(card);
    }

    public override bool CheckIsShow() => Tasks.IsTaskActive;

    public override void UpdateContent()
    {
        var (wins, size) = (Tasks.MainTaskCompletedCount, Tasks.Config.TaskTotalRewardLevel);
        UIUtils.Lang(Progress.Figures, "ui_totaltask_progress", wins, size);
        // Without the cast, whole-number division would keep the bar at 0 until the box is full; 3
        // wins of 10 now give 0.3.
        Progress.Bar.Value = (float)wins / size;

        var holdsTheme = RewardHelper.IsAnyThemeRewardAvailable();
        // Removing the old twinkle keeps at most one under the node, and leaves none once the box
        // is full or holds items.
        Pi_Theme.Children.FirstOrDefault()?.Destroy();
        if (holdsTheme && !Tasks.IsBoxFull)
            Effects.Twinkle(rate: 4, sprite: "t_task_theme_" + Tasks.GetThemeSPSkin()).Sized(260).Under(Pi_Theme);
        Sp_Box.Node.Active = true;
        Sp_Box.SetSkin(holdsTheme ? Tasks.GetThemeSPSkin() : cItemSkin);
        Sp_Box.Play(Tasks.IsBoxFull ? "ready" : "idle", loop: true);
    }

    /// <summary>Opens the full box, and shows what was in it on the reward page.</summary>
    public void PlayRewardBoxAnimation(Action? endCB)
    {
        // With no reward due, the caller's callback still runs, so a flow that waits for it can go
        // on.
        if (Tasks.TriggerMainReward() is not { } reward)
        {
            endCB?.Invoke();
            return;
        }

        var isTheme = reward.Type != ERewardType.FreeItem;
        // The two kinds open at different moments: a theme box starts its clip in Dress, an item
        // box plays "open" only in the middle of its flight. In Callback the caller's part runs
        // before the card's update, and a null endCB leaves just the update.
        var args = new RewardPage.Args
        {
            Source = Sp_Box.Node,
            Reward = reward,
            FlyArgs = isTheme ? Tasks.LocalConfig.ThemeRewardFlyArgs : Tasks.LocalConfig.BoxRewardFlyArgs,
            UseSpRewardBoxFlow = true,
            CloneCallback = clone => Dress(clone, isTheme),
            FlyMiddleCallback = isTheme ? null : clone => clone.Require<ClipPlayer>().Play("open"),
            Callback = endCB + UpdateContent,
        };
        UIRoot.Instance.SetEventMask(EMaskType.TaskReward, true);
        // The mask is lifted before the card is checked, so it does not stay on when the card was
        // destroyed during the 200 ms.
        TimerManager.Instance.DoOnce(cRewardDelayMs, () =>
        {
            UIRoot.Instance.SetEventMask(EMaskType.TaskReward, false);
            if (!IsDestroyed)
                PageControl.Instance.Open(ResName.RewardPage, PageDirection.None, args);
        });
    }

    /// <summary>
    /// The handler is attached before the clip plays, so that an early event still sets off the
    /// burst and the sound.
    /// </summary>
    private void Dress(Node clone, bool isTheme)
    {
        var box = clone.Require<ClipPlayer>();
        box.Stop();
        box.SetSkin(Sp_Box.Skin);
        box.EventReached += _ =>
        {
            clone.Holding(Effects.Burst(radius: 200, count: 22));
            AudioPlayer.Ins.Play("sfx_newbiegift_open");
        };
        if (isTheme)
            box.Play("01");
    }
}
