/*
 * Builds the tutorial lines whose last step is a hand pointing at a node, given by its path. The
 * one for a player's row waits 400 ms first, while the one for the button starts at once.
 */
namespace Lexorin.Game.Account;

/// <summary>The tapping hands that lead to the rankings. Any tap ends them.</summary>
internal static class RankingHints
{
    public const string cUserInfo = "p_tutorial_weaktip_handspine";
    public const string cRankButton = "p_tutorial_weaktip_handspine_rankbtn";

    private const string cRankButtonName = "Btn_Rank";
    private const int cWaitForPageMs = 400;

    /// <summary>
    /// Spelled out from node names such as "RankPage", "WeekPage" and "cell_ranking", so renaming
    /// one of those nodes breaks the path.
    /// </summary>
    private const string cFirstWeeklyRow =
        "PageControl/StatisticsPage/Root/Sheet/Body/RankPage/WeekPage/Content/ScrollView/Content/cell_ranking";

    public static Node BuildUserInfo() => TutorialLine.Of(
        TutorialLine.Step(new AutoPassTutorialBlock { Time = cWaitForPageMs }),
        TutorialLine.Step(new WeakTutorialBlock(), Hand(cFirstWeeklyRow)));

    public static Node BuildRankButton()
    {
        var root = UIRoot.Instance.Node;
        var button = root.SelfAndDescendants().FirstOrDefault(node => node.Name == cRankButtonName);
        // With no such button in the tree, the path is empty.
        return TutorialLine.Of(TutorialLine.Step(new WeakTutorialBlock(), Hand(button?.PathBelow(root) ?? "")));
    }

    private static CustomSpineTutorialComponent Hand(string target) =>
        new() { SpinePrefab = "sp_click_hand", Pointer = target };
}
