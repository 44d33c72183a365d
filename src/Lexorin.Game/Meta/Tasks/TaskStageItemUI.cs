using System.Globalization;

namespace Lexorin.Game.Meta;

/// <summary>
/// A stage on a task's bar: its box above, a tick on the bar once it is reached, and its win count below.
/// </summary>
public sealed class TaskStageItemUI(int wins, ClipPlayer box, Node finished) : Component
{
    public static TaskStageItemUI Build(int wins, string boxSkin) => new Node($"Stage{wins}",
            ClipPlayer.Create("sp_task_stage").Set(clip => clip.SetSkin(boxSkin)).At(0, 120).As(out var box),
            Art.Disc(56, Palette.PaperLine).Holding(Art.Disc(32, Palette.Paper)),
            Art.Picture("tick_badge", 68, 68).Named("Go_Finished").AsNode(out var finished),
            Text.Body().Heavy().Saying(wins.ToString(CultureInfo.InvariantCulture)).At(0, -68))
        .Add(new TaskStageItemUI(wins, box, finished));

    public void Refresh()
    {
        finished.Active = TaskMgr.Instance.GetCurProgress() >= wins;
        box.Play(finished.Active ? "open" : "idle", loop: true);
    }
}
