/*
 * Covers granting rewards and showing them: which reward is given when the wanted one is taken,
 * how the reward page collects and flies it to a counter, and how the themes page points out a
 * theme. The granting test calls RewardHelper directly and drains the themes. The reward page
 * tests go through Reveal, which opens the page and returns when its collect button can be used,
 * and then tap and wait for the page to close.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.UI;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome(wins: 30);

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void A_theme_reward_falls_back_to_its_kind_then_to_any_theme_then_to_items()
    {
        // Asks for the same theme each time, so after the first call the result shows the
        // fallback. The 2 is the number of items paid when no theme is left.
        static RewardResult Grant() => RewardHelper.GrantSpecificThemeReward(ERewardType.BackTheme, "7", 2);

        Assert.Equal(new RewardResult(ERewardType.BackTheme, "7"), Grant());
        var themes = new List<RewardResult>();
        // Ends because a grant unlocks what it returns, until no theme is available.
        while (RewardHelper.IsAnyThemeRewardAvailable())
            themes.Add(Grant());

        // Drops the leading run of card backs. If one turned up later, after another kind, it
        // would stay in this list and fail the check below.
        var others = themes.SkipWhile(reward => reward.Type == ERewardType.BackTheme).ToList();
        // Makes sure that the run was not empty, so that falling back within the same kind was
        // really seen.
        Assert.Equal(ERewardType.BackTheme, themes[0].Type);
        Assert.All(others, reward => Assert.True(reward.Type is ERewardType.FrontTheme or ERewardType.TableTheme));
        Assert.DoesNotContain(themes, reward => reward.UnlockedTheme == "challenge");

        var hints = Archives.User.FreeHintItemCnt;
        Assert.Equal(new RewardResult(ERewardType.FreeItem, FreeItemCount: 2), Grant());
        Assert.Equal(hints + 2, Archives.User.FreeHintItemCnt);
    }

    [Theory]
    [InlineData(ERewardType.FrontTheme, "mint1", FlyTarget.cTheme)]
    [InlineData(ERewardType.BackTheme, "3", FlyTarget.cTheme)]
    [InlineData(ERewardType.TableTheme, "4", FlyTarget.cTheme)]
    [InlineData(ERewardType.FreeItem, null, FlyTarget.cHint)]
    public void One_view_of_a_collected_reward_flies_to_its_counter(ERewardType type, string? theme, string tag)
    {
        // The statistics page is open beforehand, unlike in the next test, where collecting is
        // what opens it.
        mGame.OpenPage(ResName.StatisticsPage, new StatisticsPage.Args(Index: 1));
        var counter = new Node("Counter").At(-300, 700).With(new FlyTarget(tag)).Under(UIRoot.Instance.FlyNode);
        var calls = 0;
        // Errors from the setup are dropped, so the check at the end speaks for revealing and
        // collecting only.
        mGame.Errors.Clear();
        Reveal(new()
        {
            Source = Box(), Reward = new(type, theme, 3), UseSpRewardBoxFlow = true, Callback = () => calls++,
        });
        // Held from before the page closes, because the check on the flown view comes after the
        // page has gone.
        var stage = mGame.Find("Tf_Reward")!;
        mGame.Tap("RewardPage/Btn_Collect");
        // A second, hasty tap must start neither another flight nor another callback: one call and
        // one child are expected below.
        mGame.Tap("RewardPage/Btn_Collect");
        mGame.WaitUntil(() => !mGame.IsOpen(ResName.RewardPage));

        Assert.Equal(1, calls);
        Assert.Equal(counter.Position, Assert.Single(stage.Children).LocalPosition);
        Assert.Contains("sfx_collection_fly", mGame.Sounds);
        Assert.Empty(mGame.Errors);
    }

    [Fact]
    public void Collecting_opens_the_tasks_behind_the_reward_and_calls_back_when_they_close()
    {
        var calls = 0;
        Reveal(new()
        {
            Source = Box(), Reward = RewardHelper.GrantItemReward(1), UseSpRewardBoxFlow = true,
            Callback = () => calls++,
        });
        mGame.Tap("RewardPage/Btn_Collect");
        var tasks = mGame.WaitForPage(ResName.StatisticsPage);
        // One below the reward page's order places the tasks directly behind it, so the reward can
        // fly over them.
        Assert.Equal(PageControl.Instance.GetPage(ResName.RewardPage)!.Order - 1, tasks.Order);

        mGame.WaitUntil(() => !mGame.IsOpen(ResName.RewardPage));
        Assert.Contains("sfx_collection_fly", mGame.Sounds);
        // The reward page has closed, but the callback is held back until the player also leaves
        // the tasks.
        Assert.Equal(0, calls);
        mGame.Tap("StatisticsPage/Btn_Close");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_page_without_a_reward_still_closes_and_gives_the_box_back()
    {
        var box = Box();
        // No reward is given, so the page has the box clone alone to show. The source box is
        // hidden meanwhile and must be active again after closing.
        Reveal(new() { Source = box, FlyMiddleCallback = clone => clone.Require<ClipPlayer>().Play("shop") });
        Assert.False(box.Active);

        mGame.Tap("RewardPage/Btn_Collect");
        mGame.WaitUntil(() => !mGame.IsOpen(ResName.RewardPage));
        Assert.True(box.Active);
    }

    [Fact]
    public void A_theme_is_pointed_out_once_and_its_ad_unlocks_and_chooses_it()
    {
        // With ads skipped, one tap on the locked theme goes straight to unlocking and choosing
        // it.
        SettingManager.Instance.TurnOn(SettingKey.cGMKey_SkipAD);
        mGame.OpenPage(ResName.ThemesPage, new ThemesPage.Args(InitTabIdx: 1, TargetTheme: "9"));
        Assert.NotNull(mGame.Find("Theme_9/Go_Ad"));

        mGame.Tap("Theme_9");
        mGame.WaitUntil(() => mGame.Find("Theme_9/Go_Choose") != null);
        Assert.Null(mGame.Find("Theme_9/Go_Ad"));
        Assert.True(Archives.Theme.IsBackUnlock("9"));

        // Leaving the tab and returning must not point the theme out again, so the effect's sound
        // may occur just once in the whole list.
        mGame.Tap("Btn_Front");
        mGame.Tap("ThemesPage/Segments/Btn_Back");
        Assert.Single(mGame.Sounds, "sfx_collection_fly");
    }

    /// <summary>
    /// The row is the index divided by four, rounded down: 0 and 3 are in row 0, 4 is in row 1 and
    /// 9 in row 2. Over three rows that gives a progress of 0, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0f)]
    [InlineData("3", 0f)]
    [InlineData("4", 0.5f)]
    [InlineData("9", 1f)]
    public void A_theme_pointed_out_is_scrolled_to_by_its_row_of_four(string theme, float progress)
    {
        // The ten card backs stand in three rows, in a view that shows little more than one.
        var shelf = ThemeShelf.Build(mGame.Gameplay.Theme.Back);
        new Node("Frame", shelf.Node).Sized(932, 400).Under(UIRoot.Instance.TopNode);
        shelf.Node.Active = true;

        Assert.True(shelf.ScrollToTargetAndPlayEffect(theme));
        var view = shelf.Node.Require<ScrollView>();
        // If everything fitted the view there would be nothing to scroll, and the progress would
        // say nothing.
        Assert.True(view.MaxOffset > 0);
        Assert.Equal(progress, view.Progress, 0.001);
        // A theme that is not on this shelf is reported as not found.
        Assert.False(shelf.ScrollToTargetAndPlayEffect("winter"));
    }

    private static Node Box() => ClipPlayer.Create("sp_shop_button").Under(UIRoot.Instance.FlyNode).Node;

    /// <summary>
    /// Waits until the collect button accepts input, since a tap during the opening would come too
    /// early. A button that does not exist yet counts as not ready.
    /// </summary>
    private void Reveal(RewardPage.Args args)
    {
        PageControl.Instance.Open(ResName.RewardPage, PageDirection.None, args);
        mGame.WaitUntil(() => mGame.Find("RewardPage/Btn_Collect")?.Require<Button>().Interactable == true);
    }
}
