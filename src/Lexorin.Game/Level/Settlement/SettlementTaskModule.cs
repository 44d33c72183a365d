/*
 * Animates the step that a win makes in the player's task. Refresh shows the stage as it was
 * before the win, PlayEntryAnimation fades the area in, and PlayAnimation then moves the bar to
 * the stage after it. If the win completed the stage, the bar fills up first, the reward is
 * revealed, and ShowNextStage decides how to go on. The small Stage value carries progress and
 * target through all of this, so bar and text come from the same numbers.
 */
namespace Lexorin.Game.Level;

/// <summary>The win's points and its step in the player's task. A reward that it reveals is already granted.</summary>
public sealed class SettlementTaskModule : SettlementModuleBase
{
    private const float cBarAnimDuration = 0.4f;
    private const float cFadeInDuration = 0.2f;

    public required Node Tf_Point { get; init; }
    public required Node Tf_BarBg { get; init; }
    public required Label Txt_Points { get; init; }
    public required Label Txt_Progress { get; init; }
    public required Label Txt_NewReward { get; init; }
    public required ProgressBar Rt_Bar { get; init; }
    public required SettlementTaskReward Reward { get; init; }

    public static SettlementTaskModule Build() => new Node("Task",
            SettlementCard.Paper(230, SettlementCard.Points(out var points)).At(0, 120).AsNode(out var pointsCard),
            SettlementCard.Paper(250,
                    Text.Body().Quiet().Aligned(Anchor.Left).OneLine().Named("Txt_NewReward").Sized(628, 70)
                        .Pin(Anchor.Left, 52, 42).As(out var line),
                    Text.Heading().Aligned(Anchor.Right).OneLine().Named("Txt_Progress").Sized(140, 70)
                        .Pin(Anchor.Left, 540, -42).As(out var progress),
                    ProgressBar.Build(40).Wide(480).Pin(Anchor.Left, 52, -42).As(out var bar),
                    SettlementTaskReward.Build().AnchoredTo(Anchor.Right, -124).As(out var reward))
                .Named("TaskBar").At(0, -156).AsNode(out var barCard))
        .Add(new SettlementTaskModule
        {
            Tf_Point = pointsCard, Tf_BarBg = barCard, Txt_Points = points.Named("Txt_Points"),
            Txt_Progress = progress, Txt_NewReward = line, Rt_Bar = bar, Reward = reward,
        });

    public override void ResetModule() => Node.Active = false;

    public override void Refresh(SettlementData data)
    {
        base.Refresh(data);
        // Without a task nothing is set up, and the area stays hidden as ResetModule left it.
        if (data.Task is not { } task)
            return;

        ShowStage(Before(task));
        Txt_Points.Text = Figures.Count(data.Score);
        RefreshNextRewardDisplay(task, isBefore: true);
    }

    /// <summary>
    /// Has to run before PlayAnimation, which does not turn the area on itself.
    /// </summary>
    public void PlayEntryAnimation(Action? callback)
    {
        Node.Faded(0).Active = true;
        Node.TweenAlpha(1, cFadeInDuration).OnComplete(callback);
    }

    /// <summary>
    /// Without a task the callback runs at once. A reward means the old stage was completed, so the
    /// bar goes to the full stage first; otherwise it moves straight to the new progress.
    /// </summary>
    public override void PlayAnimation(Action? nextCB)
    {
        if (Data.Task is not { } task)
        {
            nextCB?.Invoke();
        }
        else if (task.CurReward is { } reward)
        {
            UIRoot.Instance.SetEventMask(EMaskType.TaskReward, true);
            MoveBar(Before(task), Full(task), toFraction: 1)
                .OnComplete(() => Reward.PlayRewardAnimation(reward, task.TaskType, () => ShowNextStage(task, nextCB)));
        }
        else
        {
            MoveBar(Before(task), After(task), After(task).Fraction)
                .OnComplete(() => RefreshNextRewardDisplay(task, isBefore: false))
                .OnComplete(nextCB);
        }
    }

    private static Stage Before(SettlementTaskData task) => new(task.LastProgress, task.LastTargetProgress);

    /// <summary>
    /// The old stage at its end, such as 3/3 when the win started from 2/3.
    /// </summary>
    private static Stage Full(SettlementTaskData task) => new(task.LastTargetProgress, task.LastTargetProgress);

    private static Stage After(SettlementTaskData task) => new(task.CurProgress, task.TargetProgress);

    /// <summary>
    /// With no further reward the card fades away. If the next stage is of the same type, the bar
    /// runs from full to its new place. If the type changes, the two counts have nothing in common,
    /// so the new stage is shown at once without a tween.
    /// </summary>
    private void ShowNextStage(SettlementTaskData task, Action? nextCB)
    {
        if (task.NextReward == null)
        {
            Tf_BarBg.TweenAlpha(0, cFadeInDuration).OnComplete(() => Tf_BarBg.Active = false).OnComplete(nextCB);
            return;
        }

        RefreshNextRewardDisplay(task, isBefore: false);
        if (task.TaskType == task.NextTaskType)
        {
            MoveBar(Full(task), After(task), After(task).Fraction).OnComplete(nextCB);
            return;
        }

        ShowStage(After(task));
        nextCB?.Invoke();
    }

    private void RefreshNextRewardDisplay(SettlementTaskData task, bool isBefore)
    {
        // The card shows while a reward lies ahead. Before the animation a reward just won is
        // enough, so the last stage can still fill its bar and only then disappear.
        Tf_BarBg.Active = task.NextReward != null || (isBefore && task.CurReward != null);
        if (isBefore)
            Reward.Show(task.TaskType, task.CurRewardIndex);
        else
            Reward.Show(task.NextTaskType, task.NextRewardIndex);

        var stage = isBefore ? Before(task) : After(task);
        // The line tells how much is still missing: a stage at 2/5 gives 3.
        UIUtils.Lang(Txt_NewReward, "ui_dailytask_next_reward", stage.Target - stage.Progress);
    }

    private void ShowStage(Stage stage)
    {
        Rt_Bar.Value = stage.Fraction;
        Txt_Progress.Text = stage.Text;
    }

    /// <summary>
    /// Only the text uses the from stage; the bar starts at whatever value it has. The caller must
    /// therefore have left the bar at that stage, as Refresh or an earlier MoveBar does.
    /// </summary>
    private Sequence MoveBar(Stage from, Stage to, float toFraction) => new Sequence()
        .Join(Rt_Bar.TweenValue(toFraction, cBarAnimDuration).Eased(Ease.OutQuad))
        .Join(Tween.Progress(cBarAnimDuration, t => Txt_Progress.Text = from.Towards(to, t).Text).Eased(Ease.Linear))
        .BoundTo(this);

    private readonly record struct Stage(int Progress, int Target)
    {
        /// <summary>
        /// The cast keeps the division from being done in integers, where 2/5 would be 0. A target
        /// of 0 gives an empty bar instead of a division by zero.
        /// </summary>
        public float Fraction => Target > 0 ? (float)Progress / Target : 0;

        public string Text => $"{Progress}/{Target}";

        /// <summary>
        /// Moves progress and target together, as a new stage may have another target: halfway from
        /// 3/3 to 1/5 reads 2/4. Rounding keeps whole numbers, and a half goes to the even one, so
        /// halfway from 2/5 to 3/5 still reads 2/5.
        /// </summary>
        public Stage Towards(Stage end, float share) => new(
            (int)MathF.Round(float.Lerp(Progress, end.Progress, share)),
            (int)MathF.Round(float.Lerp(Target, end.Target, share)));
    }
}
