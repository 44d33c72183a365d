/*
 * Builds the options screen, whose rows each show one setting held by SettingManager. A tap runs
 * Flip, which may show a toast, switches the setting and reports it, but does not touch the
 * control. The control is redrawn when the SettingChanged event arrives and OnSettingChanged runs
 * the refresher stored for that key.
 */
using static Lexorin.Game.Core.SettingKey;

namespace Lexorin.Game.UI;

/// <summary>The player's switches. Each row is named after its setting.</summary>
public sealed class SettingPage : PageBase
{
    private const float cNotedRowHeight = 156;

    /// <summary>
    /// Redraw actions by setting key, filled by Row and DrawRow; a row without an entry would not
    /// follow its setting.
    /// </summary>
    private readonly Dictionary<string, Action<bool>> mRefreshers = [];

    private static SettingManager Settings => SettingManager.Instance;

    public static Node Build()
    {
        // The page has to exist before the rows, because they register their refreshers in it.
        var page = new SettingPage();
        var play = Rows.Group(
            page.Row(cMatchHint, "target", "ui_setting_match_hint", "拖拽位置高亮", hasNote: true),
            page.Row(cWordAssistant, "book", "ui_setting_word_assistant", "单词助手", hasNote: true)
                .Set(row => row.Node.Active = Archives.User.IsUnlockWordAssistant),
            page.Row(cSound, "sound", "ui_setting_sound", "声音"),
            page.Row(cVibration, "vibration", "ui_setting_vibration", "振动"));
        var display = Rows.Group(
            page.Row(cCardCounts, "cards", "ui_setting_card_counts", "待翻卡牌数量"),
            page.Row(cEndGameAlert, "warning", "ui_setting_end_game_alert", "死局提示"),
            page.Row(cShowBeatPlayers, "users", "ui_setting_show_beat_players", "展示击败玩家数据信息"),
            page.Row(cAutoLock, "moon", "ui_setting_auto_lock", "AutoLock"),
            page.Row(cLeftHanded, "hand", "ui_setting_left_handed", "左手模式"),
            page.Row(cProgressTime, "clock", "ui_setting_progress_time", "进度/用时"),
            page.Row(cDailyQuote, "quote", "ui_setting_daily_quote", "每日格言"));
        var deal = Rows.Group(
            page.Row(cContentFilter, "filter", "ui_setting_content_filter", "内容过滤", hasNote: true),
            page.DrawRow());

        var title = Sheet.TitleBar(Text.Title("ui_hub_options"), out var back);
        back.OnClick(() => page.ClosePage(PageDirection.Bottom));
        return Sheet.Screen(title, Scroller.Column(Space.M, play, display, deal)).With(page);
    }

    protected override void OnRegisterEvent() => Listeners.On(EventID.SettingChanged, OnSettingChanged);

    private static void Flip(string key, string reportName)
    {
        // The notice is chosen before the switch, so Get still returns the old value: if
        // cShowBeatPlayers is on, this tap turns it off and the "off" text fits. Switching first
        // would swap the two texts.
        var notice = key switch
        {
            cContentFilter or cDrawCard => "ui_trigger_next_level",
            cShowBeatPlayers when Settings.Get(key) => "ui_setting_show_beat_players_off",
            cShowBeatPlayers => "ui_setting_show_beat_players_on",
            _ => null,
        };
        if (notice is not null)
            UIRoot.Instance.ShowToast(UIUtils.Lang(notice));
        Settings.Switch(key);
        // Read after the switch, so the report carries the new value.
        DataReport.ReportSettingChange(reportName, Settings.Get(key));
    }

    /// <summary>
    /// With hasNote, the second line's key is textKey plus "_note", for example
    /// "ui_setting_match_hint_note", so that text has to exist too.
    /// </summary>
    private static StackLayout Line(string icon, string textKey, bool hasNote, IElement control) => Stack.Row(Space.M,
        Art.Icon(icon, 56, Palette.QuietInk),
        Stack.Column(0,
            Text.Body(textKey).Aligned(Anchor.Left).OneLine().Tall(58),
            hasNote ? Text.Small(textKey + "_note").Aligned(Anchor.Left).OneLine().Tall(44) : null).Flexible(),
        control);

    private Button Row(string key, string icon, string textKey, string reportName, bool hasNote = false)
    {
        var toggle = Switch.Build();
        // Shown without animation, so that the switch does not move while the page appears.
        toggle.Show(Settings.Get(key), animate: false);
        mRefreshers[key] = isOn => toggle.Show(isOn);
        return Buttons.Plain(Line(icon, textKey, hasNote, toggle).Fill())
            .Named(key).Tall(hasNote ? cNotedRowHeight : Rows.cHeight).OnClick(() => Flip(key, reportName));
    }

    /// <summary>
    /// Shows a bool setting as two segments: "off" is captioned 1 and "on" is captioned 2.
    /// </summary>
    private StackLayout DrawRow()
    {
        var choice = Segments.Build(("off", Text.Body().Saying("1")), ("on", Text.Body().Saying("2"))).Sized(250, 92);
        choice.RegisterFunc(() => Settings.Get(cDrawCard) ? "on" : "off");
        choice.DoAllBtns(button => button.OnClick(() => Flip(cDrawCard, "翻两张牌数模式")));
        choice.Refresh();
        // The value passed in is ignored, since the group reads the setting through its registered
        // function.
        mRefreshers[cDrawCard] = _ => choice.Refresh();
        return Line("shuffle", "ui_setting_draw_card", hasNote: false, choice).Named(cDrawCard).Tall(cNotedRowHeight);
    }

    private void OnSettingChanged(GameEvent change)
    {
        var key = change.GetParameter<string>(0);
        // A key with no row here, such as SettingKey.cDisplayZoom, finds no refresher and is
        // passed over.
        mRefreshers.GetValueOrDefault(key)?.Invoke(Settings.Get(key));
    }
}
