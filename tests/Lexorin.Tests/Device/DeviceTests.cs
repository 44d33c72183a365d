/*
 * Tests what the game asks of the device: identity, locale, analytics files, notifications,
 * opening addresses and sharing. Each test starts its own game, calls Interface as the game's code
 * does, and reads the effect from the host, the files in the profile's device folder or the
 * DeviceNotice on screen. The host stands between the game and the real system, so clipboard and
 * opened addresses can be inspected.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Device;

public class DeviceTests
{
    [Fact]
    public void The_identity_outlives_a_reset_and_a_damaged_file_is_set_aside()
    {
        using var game = TestGame.AtHome();
        var identity = (AccountManager.Instance.SdkUid, AccountManager.Instance.Gcid);
        var folder = Path.Combine(game.Host.ProfileDirectory, "device");
        // The JSON breaks off in the middle, as after an interrupted write. The relaunch must keep
        // this file under a new name, and the identity must survive although the preferences are
        // deleted.
        File.WriteAllText(Path.Combine(folder, "ledger.json"), "[{\"OrderID\":");
        PlayerPrefsUtils.DeleteAll();
        game.Relaunch();

        Assert.NotEmpty(identity.SdkUid);
        Assert.Equal(identity, (AccountManager.Instance.SdkUid, AccountManager.Instance.Gcid));
        Assert.Single(Directory.GetFiles(folder, "ledger.json.unreadable-*"));
    }

    /// <summary>
    /// A missing region falls back to US and an unknown language to English. Taiwan implies
    /// traditional script, but a script that is named wins over the region: zh-Hans-HK stays zh.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "AT")]
    [InlineData("fr", "fr", "US")]
    [InlineData("zh-TW", "zh-hant", "TW")]
    [InlineData("zh-Hans-HK", "zh", "HK")]
    [InlineData("C", "en", "US")]
    [InlineData("", "en", "US")]
    public void Language_and_country_are_the_systems_or_a_fallback(string locale, string language, string country)
    {
        using var game = TestGame.Boot();
        game.Host.Locale = locale;
        Assert.Equal((language, country), (Interface.GetLanguageCode(), Interface.GetCountryCode()));
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_latest()
    {
        using var game = TestGame.AtHome();
        // Fifty events of a tenth of the limit each come to five times the limit, so old events
        // must be dropped on the way. The total may reach twice the limit, summed over all files
        // whose names start with "analytics".
        var filler = new string('x', AnalyticsLog.cMostBytes / 10);
        for (var n = 1; n <= 50; n++)
            Interface.CustomDataReport("big", new() { ["n"] = n, ["filler"] = filler });

        var files = new DirectoryInfo(Path.Combine(game.Host.ProfileDirectory, "device")).GetFiles("analytics*");
        Assert.InRange(files.Sum(file => file.Length), AnalyticsLog.cMostBytes / 2, 2 * AnalyticsLog.cMostBytes);
        Assert.Equal(50, (int)game.Device.Analytics.Events("big")[^1]["n"]!);
    }

    [Fact]
    public void A_notification_shows_only_if_it_falls_due_while_the_game_runs()
    {
        using var game = TestGame.AtHome();
        Interface.PostLocalNotification("a", "Missed", "", 10_000);
        Interface.PostLocalNotification("b", "Cancelled", "", 40_000);
        Interface.PostLocalNotification("c", "Awaited", "", 45_000);
        Interface.CancelLocalNotification("z/b");
        // After 20 seconds away, "a" has fallen due unseen. "b" would come at 40 seconds, before
        // "c", so the title found below also proves that "z/b" cancelled it. "c" is 25 seconds
        // off, within the 30 allowed.
        game.Relaunch(away: TimeSpan.FromSeconds(20));

        game.WaitUntil(() => game.Find("DeviceNotice") != null, 30);
        Assert.Equal("Awaited", game.TextOf("DeviceNotice/Title"));
    }

    [Fact]
    public void An_example_address_is_not_passed_off_as_a_real_one()
    {
        using var game = TestGame.AtHome();
        // The top-level domain .example is reserved and leads to no real page. The share text
        // therefore goes out without an address, and rating opens nothing but a notice.
        game.Conditions.StorePage = "https://lexorin.example/games";
        Interface.ShareAction();
        Assert.Equal(UIUtils.Lang("device_share_text"), game.Host.Clipboard);

        Interface.RateApp();
        Assert.Empty(game.Host.OpenedAddresses);
        Assert.Equal(UIUtils.Lang("device_no_store_title"), game.TextOf("DeviceNotice/Title"));

        Interface.SendFeedBackByEmail("help@lexorin.example", "Title", "Words");
        // The mail is still opened, unlike the store page, but a notice says that no support
        // address is set.
        Assert.Single(game.Host.OpenedAddresses);
        Assert.Equal(UIUtils.Lang("device_no_support_title"), game.TextOf("DeviceNotice/Title"));
    }

    [Fact]
    public void What_cannot_be_opened_goes_to_the_clipboard_and_is_not_reported_as_sent()
    {
        using var game = TestGame.AtHome();
        game.Host.CanOpenAddresses = false;
        // The return value tells the caller that nothing was sent, while address, title and words
        // are kept for the player to paste.
        Assert.False(Interface.SendFeedBackByEmail("a@b.example", "Title", "Words"));
        Assert.Equal("a@b.example\nTitle\n\nWords", game.Host.Clipboard);

        Interface.ShareAction();
        Assert.Contains("Lexorin", game.Host.Clipboard);
        Assert.Equal(UIUtils.Lang("device_share_copied"), game.TextOf("DeviceNotice/Content"));
    }

    [Fact]
    public void A_notice_covers_no_button_of_a_level_nor_of_the_settings()
    {
        using var game = TestGame.AtLevel(LevelMode.Easy, 3);
        AssertClear(Runtime.Current.Scene.Root);
        // Only the page's own buttons are checked here, not those of the level beneath it.
        AssertClear(game.OpenPage(ResName.SettingBasePage).Node);

        // Raises a notice and gives it half a second to come in before its place is compared with
        // the buttons. The notice's own buttons are left out, since they always overlap it.
        void AssertClear(Node below)
        {
            Interface.RateApp();
            game.Advance(0.5);
            var notice = game.Find("DeviceNotice")!;
            var covered = below.SelfAndDescendants()
                .Where(node => node.ActiveInHierarchy && node.Get<Button>() is not null && !node.IsWithin(notice))
                .Where(node => node.WorldRect.Overlaps(notice.WorldRect))
                .Select(node => node.Name);
            Assert.Empty(covered);
        }
    }
}
