/*
 * Pins down the form in which archives and settings are stored, so that data written earlier stays
 * readable. Archives are MessagePack maps keyed by member name, while settings are arrays in which
 * the position is the key. Stored turns a record into JSON by way of MessagePack, so the tests can
 * compare it as text. The last test goes through a whole game and damages two stored records.
 */
using System.Text.Json.Nodes;
using Lexorin.Tools.Driver;
using MessagePack;

namespace Lexorin.Tests.Account;

public class StoredFormTests
{
    [Fact]
    public void An_archive_is_a_map_in_member_order_with_its_version_last()
    {
        Assert.Equal(
            """{"LumpSum":0,"LastChargeTime":0,"ChargeCnt":2,"AdsRemover":{"IsActive":false},"Version":7}""",
            Stored(new ChargeArchive { ChargeCnt = 2, Version = 7 }).ToJsonString());
        Assert.Equal(
            ["OriginStar", "TotalStar"],
            Stored(new DailyMonthArchive()).AsObject().Select(member => member.Key).TakeLast(2));
        // The stored form leaves Total out, while the JSON of AccountJson has it, so the two can't
        // be swapped for each other.
        Assert.Equal("""{"Item":4}""", Stored(new MagicItemUseCount(4)).ToJsonString());
        Assert.Equal("""{"Item":4,"Total":4}""", AccountJson.Format.Write(new MagicItemUseCount(4)));
    }

    /// <summary>
    /// The same input goes through both readers. "Future" is unknown and skipped, and the null for
    /// Hard still gives an object with its defaults, such as a BestTime of long.MaxValue. In Easy
    /// the members that are given are taken and the others keep theirs.
    /// </summary>
    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_skipped()
    {
        const string json = """{"Score":9,"Future":[1],"Hard":null,"Easy":{"Win":2,"MagicItem":{"Item":3}}}""";
        UserArchive[] readings =
        [
            MessagePackSerializer.Deserialize<UserArchive>(MessagePackSerializer.ConvertFromJson(json)),
            AccountJson.Format.Read<UserArchive>(json),
        ];
        Assert.All(readings, user => Assert.Equal(
            (9, "1.0.0", 3, long.MaxValue, long.MaxValue),
            (user.Score, user.LastVersion, user.Easy.MagicItem.Item, user.Easy.BestTime, user.Hard.BestTime)));
    }

    [Fact]
    public void Settings_are_arrays_with_nil_gaps()
    {
        var tasks = new TaskSetting { IsTaskOn = true, DailyTaskLevels = [1], TaskTotalRewardMagicCount = 3 };
        // IsTaskOn is at index 1, the levels at 6 and the count at 7. Index 2 is a gap written as
        // null, and moving a member to another index would make stored settings unreadable. Lists
        // that were not set come out empty, not null.
        Assert.Equal("[false,true,null,[],[],0,[1],3]", Stored(tasks).ToJsonString());
        Assert.Equal("[[],null,[6],[[],0,0,0,0]]", Stored(new ScoreMultiplier { byTime = [6] }).ToJsonString());
    }

    [Fact]
    public void Archives_survive_a_restart_and_a_damaged_one_is_set_aside_alone()
    {
        using var game = TestGame.Launch();
        Archives.User.SetName("Zoë");
        Archives.Level.UpdateWeights(LevelMode.Easy, [new WordKVPInfo { Category = "birds" }]);
        Archives.Task.AddDailyCompleted();
        // Lets the changed archives be saved before one of them is overwritten with damaged data
        // below.
        game.Step();
        AccountManager.Instance.SettingsHash = "abc";
        PlayerPrefsUtils.SetString("archive_task", "AAAA");
        PlayerPrefsUtils.SetString("setting_info", "not Base64");

        game.Relaunch();
        Assert.Equal(("Zoë", 1), (Archives.User.DisplayName, Archives.Level.GetWeight(LevelMode.Easy, "birds")));
        Assert.Equal(0, Archives.Task.DailyCompletedCount);
        // The damaged text is kept under a key of its own, while the task archive starts again
        // from its defaults.
        Assert.Equal("AAAA", PlayerPrefsUtils.GetString("archive_task" + ProtectedRecord.cDamagedSuffix));
        // Unreadable settings give way to usable ones, and the hash is emptied so that it doesn't
        // vouch for settings that are no longer there.
        Assert.NotEmpty(AccountManager.Instance.GameSettingsInfo.ShopSetting.Cfgs);
        Assert.Empty(AccountManager.Instance.SettingsHash);
    }

    private static JsonNode Stored<T>(T record) => JsonNode.Parse(MessagePackSerializer.SerializeToJson(record))!;
}
