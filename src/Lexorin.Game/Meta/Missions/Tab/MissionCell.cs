/*
 * Shows one mission type as a row; MissionSubPage builds the rows, updates them at each show, and
 * then reads which are still active to decide whether everything is done.
 */
namespace Lexorin.Game.Meta;

/// <summary>A mission's next medal, what it asks for, and how far the player is.</summary>
public sealed class MissionCell(EMissionType type, Image icon, Label description, MissionProgress progress) : Component
{
    public static MissionCell Build(EMissionType type) => Stack.Row(Space.M,
            Art.Picture(null, 150, 150).As(out var icon),
            Stack.Column(Space.XS,
                Text.Body().Heavy().Aligned(Anchor.Left).OneLine().Named("TxtDesc").Tall(60).As(out var description),
                MissionProgress.Build().As(out var progress)).Flexible())
        .Padded(new Insets(Space.M, Space.S, Space.L, Space.S)).On(Shapes.Paper).Named($"Mission{type}")
        .Becomes(new MissionCell(type, icon, description, progress));

    public void UpdateCell(MissionMgr mgr)
    {
        // The tier after the last completed one. With three tiers, a completed index of 1 gives 2,
        // which is shown; an index of 2 gives 3, past the end, and the row hides.
        var next = mgr.GetMissionCompletedStateIndex(type) + 1;
        Node.Active = next < mgr.GetMissionStateNum(type);
        if (!Node.Active)
            return;

        UIUtils.SetSprite(icon, mgr.GetIconResName(type, next));
        description.Text = mgr.GetDesc(type, next);
        progress.Show(mgr.GetMissionValue(type), mgr.GetMissionRequireNumByIndex(type, next));
    }
}
