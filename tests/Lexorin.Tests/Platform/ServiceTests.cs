/*
 * Exercises the services around the game: reminders, quick actions, achievements, sign-in and
 * vibration. The tests call the managers directly, let time pass with Advance or Step, and read
 * the result from the simulated device, the host or the preferences. Faults are injected through
 * game.Conditions, and a fault that must act during the start has to be passed in the options.
 */
using Lexorin.Device;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Platform;

public class ServiceTests
{
    [Theory]
    [InlineData(20, 29, true)]
    [InlineData(20, 30, false)]
    public void Reminders_are_replaced_and_follow_their_two_clocks(int hour, int minute, bool remindsTonight)
    {
        // The game's own date is eight days behind the server time set below, so a reminder
        // planned on the wrong clock lands on a visibly wrong day.
        using var game = TestGame.AtHome(wins: 30, new() { Date = new DateTime(2027, 5, 12, 11, 0, 0) });
        Archives.User.UnlockAllLevel();
        var serverNow = new DateTime(2027, 5, 20, hour, minute, 0);
        ServerTimerMgr.Instance.SetHeartServerTime(Utils.GetTimeStamp(serverNow));
        // The second round must replace the reminders of the first. Leftovers would raise the
        // count, and a repeated ID would already make ToDictionary throw.
        for (var call = 0; call < 2; call++)
        {
            NotificationMgr.Instance.UpdateLocalNotification();
            NotificationMgr.Instance.UpdateDailyChallengeNotification();
        }

        var due = game.Device.Notifications.Pending.ToDictionary(each => each.ID, each => each.Due.UtcDateTime);
        var slack = TimeSpan.FromSeconds(2);
        // At 20:29 the total is 18, with ID 100 still due tonight; at exactly 20:30 tonight's
        // reminder is dropped and 17 remain.
        Assert.Equal(11 + 6 + (remindsTonight ? 1 : 0), due.Count);
        Assert.Equal(new DateTime(2027, 5, 13, 12, 0, 0), due["1"], slack);
        Assert.Equal(new DateTime(2027, 5, 23, 12, 0, 0), due["11"], slack);
        // The challenge is due by server time but scheduled on the device, so the remaining span
        // is added to the game's now. From 20:29 on the 20th to 20:30 on the 21st that is 24 hours
        // and one minute.
        Assert.Equal(game.Now + (new DateTime(2027, 5, 21, 20, 30, 0) - serverNow), due["101"], slack);
        Assert.Equal(remindsTonight, due.ContainsKey("100"));
    }

    [Fact]
    public void Only_the_latest_quick_action_of_a_start_is_performed()
    {
        using var game = TestGame.Boot();
        QuickActionsManager.Instance.OnQuickActionTapped(QuickActionsManager.TYPE_CONTACT);
        QuickActionsManager.Instance.OnQuickActionTapped(QuickActionsManager.TYPE_REMOVEADS);
        game.WaitForPage(ResName.AdsRemoverPage);
        // Had the contact action been performed as well, its mail would turn up among the opened
        // addresses within this time.
        game.Advance(10);
        Assert.Empty(game.Host.OpenedAddresses);

        // Repeating the action while its page is open must not stack a second page.
        QuickActionsManager.Instance.OnQuickActionTapped(QuickActionsManager.TYPE_REMOVEADS);
        game.Advance(1);
        Assert.Single(PageControl.Instance.Pages.OfType<AdsRemoverPage>());

        QuickActionsManager.Instance.OnQuickActionTapped(QuickActionsManager.TYPE_CONTACT);
        game.Step(3);
        Assert.Contains("subject=Hello%2C%20Lexorin%21", Assert.Single(game.Host.OpenedAddresses).AbsoluteUri);
    }

    [Fact]
    public void Achievement_progress_is_remembered_only_once_the_service_has_confirmed_it()
    {
        using var game = TestGame.AtHome();
        game.Conditions[EDeviceService.Games] = ECondition.Failing;
        Report(50);
        Assert.Equal(0, PlayerPrefsUtils.GetFloat("gc_progress_sample"));

        game.Conditions[EDeviceService.Games] = ECondition.Normal;
        Report(50);
        // This differs from 50 as a float, yet neither the service nor the stored value may move
        // for so small a step.
        Report(50.00005f);
        Assert.Equal(50, game.Device.Games.Progress["sample"]);
        Assert.Equal(50, PlayerPrefsUtils.GetFloat("gc_progress_sample"));

        void Report(float percent)
        {
            GameCenterHelper.GetInstance().UnlockAchievement("sample", percent);
            // The service's answer takes a few steps, and the preference is written only after it
            // has confirmed.
            game.Step(3);
        }
    }

    [Fact]
    public void A_failed_sign_in_leaves_no_id_and_the_game_starts_anyway()
    {
        // Signing in is part of the start, so the fault has to be in place before the game
        // launches.
        using var game = TestGame.AtHome(options: new()
        {
            SetConditions = conditions => conditions[EDeviceService.Games] = ECondition.Failing,
        });
        Assert.Equal(("", ""), (AccountManager.Instance.Gcid, GameCenterHelper.GetInstance().GCUserID()));
    }

    [Fact]
    public void A_pattern_pulses_in_game_time_and_only_while_vibration_is_on()
    {
        using var game = TestGame.AtHome();
        var pulses = game.Host.Rumbles;
        pulses.Clear();
        // None of these numbers names a pattern that pulses. The levels 0 and 7 and the unreadable
        // text below must likewise stay silent without throwing.
        foreach (var nothing in new[] { -1, 0, 9 })
            VibrateManager.Instance.Vibrate(nothing);
        VibrateManager.Instance.Vibrate("""{"Infos":[{"Level":0,"Delay":0},{"Level":7,"Delay":0}]}""");
        VibrateManager.Instance.Vibrate("not a pattern");
        Assert.Empty(pulses);

        Interface.Shake(EVibrateID.DoubleLight);
        Interface.Shake(EVibrateID.DoubleLight);
        // While the game is paused only the first pulse of each double pattern comes through,
        // giving two. The other two follow once game time runs again.
        GameApp.Instance.PauseGame();
        game.Advance(1);
        Assert.Equal(2, pulses.Count);
        GameApp.Instance.ResumeGame();
        game.Advance(0.2);
        Assert.Equal(4, pulses.Count);

        game.Conditions.Model = "A PIXEL pad";
        Interface.Shake(3);
        Assert.Equal(30 / 255f, pulses[^1].Strength);

        SettingManager.Instance.TurnOff(SettingKey.cVibration);
        Interface.Shake(3);
        Interface.Shake(EVibrateID.Heavy);
        // Four pulses came from the double patterns and one from the shake on the changed model;
        // the two shakes after switching off add none.
        Assert.Equal(5, pulses.Count);
    }
}
