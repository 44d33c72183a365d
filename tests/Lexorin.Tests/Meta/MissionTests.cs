/*
 * Checks the missions: the table of tiers, the wording of their descriptions, and the way from a
 * win record to a medal and its badge. Progress is set directly in the user archive, so no level
 * has to be won. MissionMgr takes the records over in UpdateMissionProgress and then hands out
 * medals singly, which the Award helper does by hand and the page tests leave to the home screen.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Meta;

public sealed class MissionTests
{
    private static MissionMgr Missions => MissionMgr.Instance;

    [Fact]
    public void Every_tier_has_a_higher_threshold_a_picture_and_an_achievement_of_its_own()
    {
        using var game = TestGame.Launch();
        // Shared by the loops over types and tiers, so a key used by two different missions is
        // caught as well: Add returns false for a duplicate.
        HashSet<string> achievements = [];
        foreach (var type in MissionMgr.Types)
        {
            // The bound starts at zero, so the first threshold must be positive and each later one
            // above the one before it.
            for (var (tier, below) = (0, 0); tier < Missions.GetMissionStateNum(type); tier++)
            {
                Assert.True(Missions.GetMissionRequireNumByIndex(type, tier) > below);
                below = Missions.GetMissionRequireNumByIndex(type, tier);
                // The number is compared as the language writes it, with its own group separators.
                Assert.Contains(Plurals.Written(below, LocalizeManager.Instance.Culture), Missions.GetDesc(type, tier));
                Assert.True(AssetLoader.Exists(Missions.GetIconResName(type, tier)));
                Assert.True(achievements.Add(Missions.GetGameCenterKey(type, tier)));
            }
        }
    }

    /// <summary>
    /// The counts are chosen for their grammar: in Russian 3 takes "дня" and 5 takes "раз". The
    /// larger numbers also show the grouping of digits.
    /// </summary>
    [Theory]
    [InlineData("ru", EMissionType.WinDays, 0, "Побеждай 3 дня подряд")]
    [InlineData("ru", EMissionType.MagicItem, 0, "Используй магию 5 раз")]
    [InlineData("ru", EMissionType.PlayTime, 4, "Играй 2 400 минут")]
    [InlineData("en", EMissionType.TotalWon, 5, "Win 1,000 levels")]
    [InlineData("fr", EMissionType.WinHard, 0, "Gagne 3 niveaux difficiles")]
    public void A_missions_words_agree_with_its_count(string language, EMissionType type, int tier, string text)
    {
        using var game = TestGame.Launch(new TestGameOptions { Language = language });
        var coloured = Missions.GetDescWithColorNum(type, tier);
        // Languages may group digits with a no-break space (U+00A0) or a narrow one (U+202F). Both
        // become plain spaces here, so that the expected texts stay readable.
        Assert.Equal(text, Missions.GetDesc(type, tier).Replace('\u00a0', ' ').Replace('\u202f', ' '));
        Assert.Equal(text, coloured.Replace("<color=#FFB218>", "").Replace("</color>", "").Replace('\u00a0', ' ')
            .Replace('\u202f', ' '));
    }

    [Fact]
    public void Medals_come_one_at_a_time_and_are_never_taken_back()
    {
        using var game = TestGame.Launch();
        Archives.User.SetWinRecord(LevelMode.Normal, Missions.GetMissionRequireNumByIndex(EMissionType.WinNormal, 1));
        // One win short of the second hard tier, so just the first is due. The normal record
        // reaches its second tier and earns both, the lower one first.
        Archives.User.SetWinRecord(LevelMode.Hard, Missions.GetMissionRequireNumByIndex(EMissionType.WinHard, 1) - 1);
        Assert.Equal([(EMissionType.WinNormal, 0), (EMissionType.WinNormal, 1), (EMissionType.WinHard, 0)], Award());

        // A record that falls back to zero must not cost a medal. The hard record now passes the
        // top tier, which leaves the tiers after the first to be handed out.
        Archives.User.SetWinRecord(LevelMode.Normal, 0);
        Archives.User.SetWinRecord(LevelMode.Hard, 100_000);
        Assert.Equal(Missions.GetMissionStateNum(EMissionType.WinHard) - 1, Award().Count);
        Assert.Equal(1, Missions.GetMissionCompletedStateIndex(EMissionType.WinNormal));
    }

    [Fact]
    public void A_new_medal_is_presented_at_home_and_marked_among_the_badges_until_it_is_opened()
    {
        using var game = TestGame.AtHome();
        Archives.User.SetWinRecord(LevelMode.Hard, Missions.GetMissionRequireNumByIndex(EMissionType.WinHard, 0));
        game.Advance(1);
        game.Relaunch();
        game.WaitForPage(ResName.MissionMedalPage);
        game.Tap("BtnClose");
        game.WaitUntil(() => !game.IsOpen(ResName.MissionMedalPage));
        game.DismissPopUps();

        game.Tap("Btn_Statistics");
        game.WaitForPage(ResName.StatisticsPage);
        game.Tap("TabAwards");
        Assert.Equal("(1/6)", game.TextOf("TxtNum"));
        Assert.True(RedDotManager.Instance.ExistRedDot(RedDotUnit.Statistics_Award_Badge_Tab));
        game.Tap("BadgeWinHard0");
        game.WaitForPage(ResName.MissionMedalPage);
        // Opening the medal from its badge clears the mark, whereas its presentation at home did
        // not.
        Assert.False(RedDotManager.Instance.ExistRedDot(RedDotUnit.Statistics_Award_Badge_Tab));
    }

    [Fact]
    public void The_missions_list_counts_what_was_done_since_the_home_screen_last_looked()
    {
        using var game = TestGame.AtLevel(LevelMode.Hard, 1);
        Archives.Task.SetNewBieFinished();
        var first = Missions.GetMissionRequireNumByIndex(EMissionType.WinHard, 0);
        Archives.User.SetWinRecord(LevelMode.Hard, first);
        // Opened directly, because the player is inside a level and the home screen has not
        // updated the missions since the record changed.
        game.OpenPage(ResName.StatisticsPage, new StatisticsPage.Args(StatisticsPage.cMissionTab, []));
        game.Tap("TabMissions");

        var next = Missions.GetMissionRequireNumByIndex(EMissionType.WinHard, 1);
        Assert.Equal($"{first}/{next}", game.TextOf("MissionWinHard/TxtProgress"));
        // The list shows the new wins already, but no medal has been given: -1 stands for none.
        Assert.Equal(-1, Missions.GetMissionMedalIndex(EMissionType.WinHard));
    }

    /// <summary>
    /// Returns the medals in the order they are handed out. The progress must be updated first, or
    /// new records would not count. Each successful check uses up one medal, which is what ends the
    /// loop.
    /// </summary>
    private static List<(EMissionType, int)> Award()
    {
        Missions.UpdateMissionProgress();
        List<(EMissionType, int)> medals = [];
        while (Missions.CheckAnyMissionCouldReceiveMedal(curTime: 1, out var type, out var tier))
            medals.Add((type, tier));
        return medals;
    }
}
