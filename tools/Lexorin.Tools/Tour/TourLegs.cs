/*
 * Lists the walks of the tour with the names that "--only" is matched against. TourCommand runs
 * them in parallel, each with its own TourLeg, so a place in the list promises no order and no
 * walk can build on what another has done.
 */
namespace Lexorin.Tools.Tour;

/// <summary>The legs of the tour. They run side by side, and "--only" picks some by name.</summary>
internal static class TourLegs
{
    /// <summary>
    /// A leg added here runs without further changes. Its pictures go to the directory that all
    /// legs share, under their bare names, so a name used by two legs would have them write the
    /// same file. A part of a name selects every leg that contains it: "board" picks the orvo,
    /// category and spider boards together.
    /// </summary>
    public static (string Name, Action<TourLeg> Walk)[] All =>
    [
        ("ranking", RankingTour.Walk),
        ("statistics", RankingTour.WalkStatistics),
        ("frame", FrameTour.Walk),
        ("gallery", GalleryTour.Walk),
        ("settings", SettingsTour.Walk),
        ("themes", ThemesTour.Walk),
        ("home", HomeTour.Walk),
        ("festival", HomeTour.WalkFestival),
        ("daily", DailyTour.Walk),
        ("daily-streak", DailyTour.WalkStreaks),
        ("jigsaw", JigsawTour.Walk),
        ("jigsaw-postcard", JigsawTour.WalkPostcard),
        ("missions", MissionsTour.Walk),
        ("awards", MissionsTour.WalkAwards),
        ("panel", PanelTour.Walk),
        ("orvo-tutorial", OrvoTour.WalkTutorial),
        ("orvo-board", OrvoTour.WalkBoard),
        ("orvo-lessons", OrvoTour.WalkLessons),
        ("orvo-limits", OrvoTour.WalkLimits),
        ("category-tutorial", CategoryTour.WalkTutorial),
        ("category-board", CategoryTour.WalkBoard),
        ("category-dead-end", CategoryTour.WalkDeadEnd),
        ("spider-tutorial", SpiderTour.WalkTutorial),
        ("spider-board", SpiderTour.WalkBoard),
        ("spider-dead-end", SpiderTour.WalkDeadEnd),
        ("platform", PlatformTour.Walk),
        ("store", StoreTour.Walk),
        ("tester", TesterTour.Walk),
        ("settlement", SettlementTour.Walk),
        ("magic", MagicTour.Walk),
    ];
}
