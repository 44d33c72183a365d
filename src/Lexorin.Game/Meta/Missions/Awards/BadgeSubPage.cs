/*
 * Creates one cell for each mission type when the page is built, and keeps those cells for good:
 * Fill only updates them from the mission manager.
 */
namespace Lexorin.Game.Meta;

/// <summary>The badges that the player has earned, a row for each mission.</summary>
public sealed class BadgeSubPage : AwardListSubPage
{
    private readonly List<MissionMedalCell> mCells;

    private BadgeSubPage(List<MissionMedalCell> cells)
        : base(("badges", "ui_badges_title", "ui_badges_empty"), Scroller.Column(Space.M, cells)) => mCells = cells;

    protected override bool HasAny => MissionMgr.Instance.HasAnyMedal();

    public static BadgeSubPage Build()
    {
        var page = new BadgeSubPage([.. MissionMgr.Types.Select(MissionMedalCell.Build)]);
        return page.Frame(nameof(BadgeSubPage)).Add(page);
    }

    /// <summary>
    /// A cell whose mission has no medal hides itself here.
    /// </summary>
    protected override void Fill(object?[] args) => mCells.ForEach(cell => cell.UpdateCell(MissionMgr.Instance));
}
