/*
 * Checks the figures page, the player card, the hint towards the rankings and the notice of a new
 * version. The tests set up archives and managers directly, then open pages in mGame and read the
 * texts by node name. xUnit makes a new instance for each test, so mGame and what it stores start
 * afresh.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Account;

public sealed class StatisticsTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void The_figures_sum_the_main_modes_and_neither_tab_shows_yesterdays_best_as_todays()
    {
        var (user, now) = (Archives.User, ServerTimerMgr.Instance.CurServerTime);
        for (var play = 0; play < 6; play++)
            user.RecordNewGameStart(LevelMode.Easy, ELevelStartFrom.ManualStart);
        // Yesterday's 60 seconds are the best of all, but today's best is 100. The average is (60
        // + 200 + 100) / 3 = 120 seconds, so the daily 75 is left out. That one counts on the
        // challenge tab, where today has no win and shows "--".
        WinHistory.Add(score: 1, seconds: 60, at: now - 86400, LevelMode.Easy);
        WinHistory.Add(score: 1, seconds: 200, at: now, LevelMode.Easy);
        WinHistory.Add(score: 1, seconds: 100, at: now, LevelMode.Hard);
        WinHistory.Add(score: 1, seconds: 75, at: now - 86400, LevelMode.Daily);

        mGame.OpenPage(ResName.StatsPage);
        Assert.Equal("42.9%", mGame.TextOf("Txt_WinRate"));
        Assert.Equal(("01:00", "01:40", "02:00"), (Line("best_time"), Line("today_best_time"), Line("average_time")));
        mGame.Tap("TabChallenge");
        Assert.Equal(("01:15", "--"), (Line("week_best_time"), Line("today_best_time")));

        string Line(string name) => mGame.TextOf($"ui_{name}/Value");
    }

    /// <summary>
    /// An empty name becomes "Player", followed by the invite code on one's own card. "%%" is not
    /// valid Base64 and gives "--".
    /// </summary>
    [Theory]
    [InlineData("", true, "PlayerABC234")]
    [InlineData("", false, "Player")]
    [InlineData("%%", false, "--")]
    public void A_card_without_a_name_shows_the_invite_code_only_to_its_owner(string name, bool isMe, string expected)
    {
        AccountManager.Instance.InviteCode = "ABC234";
        mGame.OpenPage(ResName.UserInfoPage, new UserInfoPage.Args(new RankData { name = name }, isMe));
        Assert.Equal(expected, mGame.TextOf("UserInfoPage/TxtName"));
        Assert.Null(mGame.Find("GoRank"));
    }

    [Fact]
    public void After_seven_wins_a_hand_points_at_the_rankings_until_they_have_been_opened()
    {
        Archives.User.SetWinRecord(LevelMode.Easy, 7);
        RankingListMgr.Instance.TryShowRankBtnTutorial();
        // The hand is not there at once, so two steps run before it is looked for.
        mGame.Step(2);
        Assert.True(mGame.Find("Btn_Rank")!.WorldRect.Contains(mGame.Find("sp_click_hand")!.Position));

        mGame.Tap("Btn_Rank");
        mGame.WaitForPage(ResName.StatisticsPage);
        // The wins are still 7, so the visit to the rankings is what keeps the hand away now.
        RankingListMgr.Instance.TryShowRankBtnTutorial();
        Assert.Null(mGame.Find("sp_click_hand"));
    }

    /// <summary>
    /// An older version and a text that is no version are both treated as nothing new, and must not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("99.0", true)]
    [InlineData("0.9.9", false)]
    [InlineData("soon", false)]
    public void A_newer_version_is_announced_once_a_day(string announced, bool isNewer)
    {
        AccountManager.Instance.GameSettingsInfo.GameSetting.latestVersion = announced;
        var versions = NewVersionMgr.Instance;
        Assert.Equal(isNewer, versions.IsUpdatePromptDue());

        // Noting the time silences the prompt for the day. A day later it is due again, but just
        // for the version that really is newer.
        Archives.User.UpdateLastNewVersionShowTimeStamp();
        Assert.False(versions.IsUpdatePromptDue());
        mGame.Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(isNewer, versions.IsUpdatePromptDue());
    }
}
