/*
 * Shows one mission's name, its count of medals and an icon for each tier earned. UpdateCell reads
 * the highest awarded tier from the manager and builds the icons anew, and each icon opens the
 * medal page for its tier.
 */
namespace Lexorin.Game.Meta;

/// <summary>The medals of one mission, from the highest down. It is hidden while there are none.</summary>
public sealed class MissionMedalCell(EMissionType type, Label name, Label count, Node icons) : Component
{
    private const int cIconsPerRow = 4;
    private const float cIconSize = 208;

    public static MissionMedalCell Build(EMissionType type) => Sheet.Card(Space.S,
            Stack.Row(Space.M,
                Text.Heading().Aligned(Anchor.Left).OneLine().Flexible().Tall(64).As(out var name),
                Text.Body().Quiet().Named("TxtNum").As(out var count)),
            Stack.Grid(cIconsPerRow, new Vector2(cIconSize), Space.S).Set(grid => grid.CentersLastRow = true)
                .AsNode(out var icons))
        .Padded(new Insets(Space.L, Space.M)).Named($"Badges{type}")
        .Becomes(new MissionMedalCell(type, name, count, icons));

    public void UpdateCell(MissionMgr mgr)
    {
        var highest = mgr.GetMissionMedalIndex(type);
        // Tiers count from 0 and -1 means no medal, so highest + 1 is the number earned: 2 out of
        // five tiers gives "(3/5)".
        Node.Active = highest >= 0;
        name.Text = mgr.GetName(type);
        count.Text = $"({highest + 1}/{mgr.GetMissionStateNum(type)})";
        // The old icons go first, or a second update would show each medal twice.
        icons.DestroyChildren();
        for (var tier = highest; tier >= 0; tier--)
            icons.Holding(BuildIcon(mgr, tier));
    }

    /// <summary>
    /// The medal page is opened without a closing callback and without the flight, since this medal
    /// has already been collected.
    /// </summary>
    private Button BuildIcon(MissionMgr mgr, int tier) => Buttons.Plain(
            Art.Picture(mgr.GetIconResName(type, tier)).Fill(),
            RedDotItem.Build(RedDotUnit.Badge(type, tier)).At(-Space.M, -Space.M))
        .Named($"Badge{type}{tier}").OnClick(() =>
        {
            PageControl.Instance.Open(ResName.MissionMedalPage, PageDirection.Custom, type, tier, null, false);
            RedDotManager.Instance.DeleteRedDot(RedDotUnit.Badge(type, tier));
        });
}
