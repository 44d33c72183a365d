/*
 * Shows the reward at the end of the settlement's task bar and hands it over. Show decides which
 * of the two visuals is visible, and PlayRewardAnimation later picks one of two paths. On the wand
 * path a copy flies to the hint button; on the box path the box jumps, and then the reward page
 * opens with callbacks that dress and open its own copy of the box. Both paths must lower the
 * TaskReward mask: the box path does so when the page initialises, the wand path when the flight's
 * tween is killed.
 */
namespace Lexorin.Game.Level;

/// <summary>The prize at the end of the task bar: a box that opens, or a wand that flies to the hint button.</summary>
public sealed class SettlementTaskReward : Component
{
    private const string cArrivalEffect = "ef_shouji_star";
    private const float cFlySeconds = 0.5f;
    private const int cArrivalMs = 1000;

    public required ClipPlayer Sp_RewardBox { get; init; }
    public required Node Img_Reward { get; init; }

    public static SettlementTaskReward Build() => new Node("Reward",
            ClipPlayer.Create("sp_settle_box").Sized(200).As(out var box),
            Art.Picture("magic_wand", 160, 160).Named("Img_Reward").AsNode(out var wand))
        .Add(new SettlementTaskReward { Sp_RewardBox = box, Img_Reward = wand });

    public void Show(ETaskType type, int stageIndex)
    {
        Img_Reward.Active = type == ETaskType.Daily;
        Sp_RewardBox.Node.Active = type == ETaskType.NewBie;
        // Stage 0 wears skin "01" and stage 1 skin "02"; any other index, 2 or 7 alike, gets "03".
        Sp_RewardBox.SetSkin(stageIndex switch { 0 => "01", 1 => "02", _ => "03" });
        Sp_RewardBox.ResetPose();
    }

    /// <summary>Hands the reward over, and on the way releases the input mask that the caller has raised.</summary>
    public void PlayRewardAnimation(RewardResult reward, ETaskType type, Action endCB)
    {
        // Both conditions count: a daily stage that gives something other than a free item takes
        // the box path, although Show has put the wand on display.
        if (reward.Type == ERewardType.FreeItem && type == ETaskType.Daily)
            PlayImgRewardFlyAnimation(endCB);
        else
            PlaySpRewardBoxAnimation(reward, endCB);
    }

    private void PlaySpRewardBoxAnimation(RewardResult reward, Action endCB)
    {
        // A daily stage that gives a theme has shown the wand until now, and a hidden box would never finish its jump.
        Img_Reward.Active = false;
        Sp_RewardBox.Node.Active = true;
        Sp_RewardBox.Play("jump", onComplete: () => OpenRewardPage(reward, endCB));
        AudioPlayer.Ins.Play("sfx_newbiegift_jump");
    }

    private static void ReleaseMask() => UIRoot.Instance.SetEventMask(EMaskType.TaskReward, false);

    private static void OpenBox(Node copy)
    {
        if (copy.Get<ClipPlayer>() is not { } box)
            return;

        // Subscribed before Play, so that an event early in the clip isn't missed. The handler
        // doesn't look at which event arrived, so a clip with two events would burst and sound
        // twice.
        box.EventReached += _ =>
        {
            Effects.Burst(220, 22).Under(copy);
            AudioPlayer.Ins.Play("sfx_newbiegift_open");
        };
        box.Play("open");
    }

    private void OpenRewardPage(RewardResult reward, Action endCB)
    {
        var args = new RewardPage.Args
        {
            Source = Sp_RewardBox.Node,
            Reward = reward,
            FlyArgs = TaskMgr.Instance.LocalConfig.BoxRewardFlyArgs,
            UseSpRewardBoxFlow = true,
            CloneCallback = DressCopy,
            FlyMiddleCallback = OpenBox,
            Callback = endCB,
        };
        PageControl.Instance.OpenPage(
            ResName.RewardPage, UILayer.UI, PageDirection.None, onPageInit: _ => ReleaseMask(), args: [args]);
    }

    private void DressCopy(Node copy)
    {
        if (copy.Get<ClipPlayer>() is not { } box)
            return;
        // The copy is brought to rest first, then takes the skin of the box on the bar, so that
        // the box which opens looks like the one that jumped.
        box.Stop();
        box.ResetPose();
        box.SetSkin(Sp_RewardBox.Skin);
    }

    private void PlayImgRewardFlyAnimation(Action endCB)
    {
        var hint = GameplayManager.Instance.GamePanel.GetComp<GameplayPanelTableBar>()?.Btn_Hint;
        // Without a table bar or hint button the target is the wand's own place: the copy stays
        // there for the half second, and the completion steps still run.
        var target = (hint?.Node ?? Img_Reward).Position;
        var copy = Img_Reward.Clone(UIRoot.Instance.FlyNode);
        copy.Position = Img_Reward.Position;
        // Clean-up hangs on the kill and not on completion, so a flight cut short also removes the
        // copy and lowers the mask, while endCB runs only after a completed flight.
        copy.TweenPosition(target, cFlySeconds).Eased(Ease.InCubic).BoundTo(this)
            .OnComplete(() =>
            {
                ParticleManager.Instance.Play(cArrivalEffect, cArrivalMs, Node, effect => effect.Position = target);
                AudioPlayer.Ins.Play("sfx_collection_fly");
            })
            .OnComplete(endCB)
            .OnKill(copy.Destroy)
            .OnKill(ReleaseMask);
    }
}
