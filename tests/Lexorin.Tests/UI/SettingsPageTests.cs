/*
 * Works the settings pages as a player would and checks the effect where it lands: the host's
 * screen lock and vibration, the sound list, the viewport scale, the archives and the texts on
 * open pages. A test opens a page, taps a switch by its setting key and reads the result. Where a
 * check depends on silence or on counting, the recorded sounds or rumbles are cleared first. One
 * test relaunches the game to show that choices were stored.
 */
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.UI;

public sealed class SettingsPageTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void Switches_take_effect_at_once_and_outlast_a_restart()
    {
        mGame.OpenPage(ResName.SettingPage);
        Assert.Null(mGame.Find(SettingKey.cWordAssistant));
        Assert.True(mGame.Host.IsScreenKeptAwake);

        mGame.Tap(SettingKey.cSound);
        // Cleared after sound is switched off, so the two taps that follow have to be silent from
        // the first on.
        mGame.Sounds.Clear();
        mGame.Tap(SettingKey.cAutoLock);
        mGame.Tap(SettingKey.cShowBeatPlayers);
        Assert.Empty(mGame.Sounds);
        Assert.False(mGame.Host.IsScreenKeptAwake);
        Assert.Equal([UIUtils.Lang("ui_setting_show_beat_players_off")], mGame.Toasts);

        // The second tap is on the choice that is already made.
        var draws = SettingManager.Instance.Get(SettingKey.cDrawCard);
        // Taps the opposite of the current choice twice. If the segments worked as a toggle, the
        // second tap would undo the first and the value after the relaunch would equal draws.
        mGame.Tap($"{SettingKey.cDrawCard}/{(draws ? "off" : "on")}");
        mGame.Tap($"{SettingKey.cDrawCard}/{(draws ? "off" : "on")}");
        // Starts the game again, so the values below come from storage and not from memory.
        mGame.Relaunch();
        Assert.False(SettingManager.Instance.Get(SettingKey.cSound));
        Assert.Equal(!draws, SettingManager.Instance.Get(SettingKey.cDrawCard));
    }

    [Fact]
    public void Buttons_click_and_vibrate_until_vibration_is_switched_off()
    {
        mGame.OpenPage(ResName.SettingBasePage);
        mGame.Sounds.Clear();
        mGame.Host.Rumbles.Clear();
        mGame.Tap("SettingBasePage/Btn_Setting");
        mGame.Settle();
        Assert.Equal(["sfx_click"], mGame.Sounds);
        // The baseline is one rumble for one tap while vibration is on.
        Assert.Single(mGame.Host.Rumbles);

        mGame.Tap(SettingKey.cVibration);
        mGame.Tap(SettingKey.cLeftHanded);
        mGame.Settle();
        // Still the one from before: neither the tap that switched vibration off nor the one after
        // it added any.
        Assert.Single(mGame.Host.Rumbles);
    }

    [Fact]
    public void Zoom_is_offered_only_while_the_window_is_shaped_like_a_tablet()
    {
        mGame.OpenPage(ResName.TextSizePage);
        Assert.Null(mGame.Find(SettingKey.cDisplayZoom));

        mGame.Resize(810, 1080);
        // Read after the resize, which can change the scale by itself, so that the comparison
        // shows the effect of the zoom alone.
        var scale = mGame.Runtime.Viewport.Scale;
        mGame.Tap(SettingKey.cDisplayZoom);
        Assert.True(mGame.Runtime.Viewport.Scale > scale);
    }

    [Fact]
    public void A_new_language_rewrites_the_open_pages_and_their_dates()
    {
        // Opened before the language changes, so its date has to be rewritten in place and cannot
        // simply be built in German.
        mGame.OpenPage(ResName.MottoPage, 2027, 5, 12);
        mGame.OpenPage(ResName.LanguageSelectPage);
        mGame.Tap("de");
        Assert.True(mGame.Shows("Sprache"));
        Assert.Equal("Mai 2027", mGame.TextOf("TxtDate"));

        mGame.Sounds.Clear();
        // Choosing the language already in use does nothing, not even a click.
        mGame.Tap("de");
        Assert.Empty(mGame.Sounds);
    }

    [Fact]
    public void A_name_must_be_more_than_spaces_and_loses_its_emoji()
    {
        mGame.OpenPage(ResName.SetNamePage, SetNamePage.From.Auto);
        mGame.Advance(0.6);
        mGame.Type("  ");
        // The name is two spaces here, so the page has to stay open.
        mGame.Tap("SetNamePage/Btn_Continue");
        Assert.False(mGame.CanTap("SetNamePage/Btn_Close"));
        // The close button comes with time: it cannot be tapped about 0.6 seconds after opening,
        // but can be 4 seconds later.
        mGame.Advance(4);
        Assert.True(mGame.CanTap("SetNamePage/Btn_Close"));

        mGame.Tap("SetNamePage/Input");
        mGame.Type("Ada🦊");
        mGame.Tap("SetNamePage/Btn_Continue");
        // Neither the spaces typed earlier nor the emoji are in the stored name.
        Assert.Equal("Ada", Archives.User.DisplayName);
    }

    [Fact]
    public void Resetting_the_main_modes_keeps_their_levels_and_the_daily_figures()
    {
        Archives.User.RecordNewGameStart(LevelMode.Easy, ELevelStartFrom.ManualStart);
        Archives.User.RecordNewGameStart(LevelMode.Daily, ELevelStartFrom.ManualStart);
        var done = 0;
        // The braces make the lambda an Action. Written as an expression, done++ would return an
        // int and, passed as a plain object, the lambda would become a Func<int>.
        mGame.OpenPage(ResName.ResetArchivePage, true, () => { done++; });
        mGame.Tap("Btn_Reset");

        // Easy and Daily were started once each. The reset clears the main count to 0 but leaves
        // Daily's at 1, and the callback has run once.
        Assert.Equal((1, 0, 1), (done, Archives.User.PlayNum, Archives.User.GetLevelData(LevelMode.Daily)!.Play));
        Assert.Equal(2, Archives.User.GetCurLevelID(LevelMode.Easy));
    }

    [Fact]
    public void News_is_ordered_by_priority_and_then_by_version_number()
    {
        static UpdateNote Note(string title, int priority, string version) =>
            new() { Title = title, Content = title, Priority = priority, Target_version = version };

        // Priority 5 comes first despite the lowest version. Between the two of priority 1, 1.10.0
        // beats 1.2.0 because 10 is more than 2; compared as text the order would be reversed.
        NewVersionMgr.Instance.UpdateNotes.AddRange(
            [Note("ui_hub_shop", 1, "1.2.0"), Note("ui_hub_about", 1, "1.10.0"), Note("ui_hub_themes", 5, "1.0.0")]);
        mGame.OpenPage(ResName.WhatsNewPage);
        // Sorted from top to bottom by position, so the check is on what the player sees and not
        // on the order in which nodes are found.
        var cells = mGame.FindAll("WhatsNewPage/Cell").OrderByDescending(cell => cell.Position.Y);
        Assert.Equal(["Themes", "About", "Shop"], cells.Select(cell => cell.GetInChildren<Label>()!.Text));
    }
}
