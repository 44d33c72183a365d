/*
 * Draws a task's progress from the shared task manager. Build assembles the sheet and passes its
 * two labels and bar to the component, but puts no figures in them, so Refresh has to run before
 * the card shows any. Refresh can be called again whenever the wins change.
 */
using System.Globalization;

namespace Lexorin.Game.Meta;

/// <summary>
/// A task on a piece of paper: the wins so far, a bar with its stages, and what the next one still needs.
/// </summary>
public sealed class TaskProgressCard(ETaskType type, Label wins, Label next, ProgressBar bar) : Component
{
    private const float cBarWidth = 780;
    private const int cNewBieSkinCount = 3;

    private List<TaskStageItemUI> StageItems { get; set; } = [];

    public static TaskProgressCard Build(ETaskType type, string titleKey, IElement? footer = null) =>
        Sheet.Card(Space.S,
            Stack.Row(Space.M,
                Text.Heading(titleKey).Aligned(Anchor.Left).OneLine().Flexible().Tall(80),
                Text.Title().Tinted(Palette.Green).Named("Txt_Wins").As(out var wins)),
            new Node("Track", ProgressBar.Build().Wide(cBarWidth).Pin(Anchor.Left, Space.S, -56).As(out var bar))
                .Tall(320),
            Text.Body().Quiet().Named("Txt_Next").As(out var next),
            footer)
        .Becomes(new TaskProgressCard(type, wins, next, bar));

    public void Refresh()
    {
        var tasks = TaskMgr.Instance;
        var progress = tasks.GetCurProgress();
        var target = tasks.GetTaskTarget(tasks.GetTaskRewardIndex());
        wins.Text = progress.ToString(CultureInfo.InvariantCulture);
        next.Node.Active = target != 0;
        var key = type == ETaskType.NewBie ? "ui_newbietask_next_reward" : "ui_dailytask_next_reward";
        UIUtils.Lang(next, key, target - progress);

        var stages = tasks.GetStages(type);
        // The last stage sets the scale, and the floor of 1 keeps an empty list from dividing by
        // zero. With stages 5, 10 and 20 and 10 wins, the bar stands at 0.5 and the first box at
        // 780 * 5 / 20 = 195.
        var last = Math.Max(stages.LastOrDefault(), 1);
        bar.Value = (float)progress / last;
        // The old boxes go first, or each refresh would stack another set on the bar.
        StageItems.ForEach(stage => stage.Node.Destroy());
        StageItems = [.. stages.Select((count, index) => TaskStageItemUI.Build(count, BoxSkin(index))
            .AnchoredTo(Anchor.Left, cBarWidth * count / last).Under(bar.Node))];
        StageItems.ForEach(stage => stage.Refresh());
    }

    /// <summary>
    /// Stages 0, 1 and 2 give "01", "02" and "03"; later ones keep "03".
    /// </summary>
    private string BoxSkin(int stage) =>
        type == ETaskType.NewBie ? $"0{Math.Min(stage + 1, cNewBieSkinCount)}" : "daily";
}
