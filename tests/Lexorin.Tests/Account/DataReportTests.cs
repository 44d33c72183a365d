/*
 * Checks what DataReport and MarketEventUtils hand to the device's analytics, by reading the
 * events back from TestGame's device by name and comparing their JSON, key order included.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Account;

public class DataReportTests
{
    [Fact]
    public void Events_reach_the_device_with_their_keys_in_order_and_only_when_due()
    {
        using var game = TestGame.AtHome();
        DataReport.ReportItemUse(new LevelIndexer(LevelMode.Normal, 12, 0), "magic", "bar", 1, 4);
        // The empty second argument must leave no key behind, so the event holds just "info".
        DataReport.KeyButtonClick("shop", "");
        DataReport.ReportPageOpen("Quiet", "home", isAuto: false);
        // Of these levels just 5 and 35 are milestones, reported as A_050 and A_350.
        Array.ForEach([4, 5, 6, 35, 36], MarketEventUtils.ReportPassLevel);
        game.Step();

        Assert.Equal(
            """{"level_type":"Normal","level_mode_id":"12","item_type":"magic","item_count_use":1,"""
            + "\"item_count_now\":4,\"item_scence\":\"bar\"}",
            Assert.Single(Sent("item_use")));
        Assert.Equal(["""{"info":"shop"}"""], Sent("click"));
        Assert.Equal(["""{"event":"A_050"}""", """{"event":"A_350"}"""], Sent("market_event"));
        Assert.Empty(Sent("pageArise"));

        List<string> Sent(string name) => game.Device.Analytics.Events(name).ConvertAll(data => data.ToJsonString());
    }

    [Fact]
    public void A_milestone_counts_the_wins_of_every_mode()
    {
        using var game = TestGame.AtHome(wins: 4);
        game.StartDaily().WinLevel();

        // The daily win is the fifth in all and sets off A_050, although WinRecord stays at 4 and
        // so can't be what is counted.
        Assert.Equal(4, Archives.User.WinRecord);
        Assert.Equal(
            ["A_050"], game.Device.Analytics.Events("market_event").ConvertAll(data => $"{data["event"]}"));
    }
}
