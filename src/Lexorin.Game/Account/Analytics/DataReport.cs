/*
 * Turns game events into named analytics events with key and value properties. Nearly all public
 * methods only choose an event name and its properties; Send collects these in a dictionary and
 * passes it to Interface. Optional and Send work together to leave out a property that has no
 * text. Some reports also read the current level or the drag count at the moment of the call, so
 * they must run before that state moves on.
 */
using System.Globalization;

namespace Lexorin.Game.Account;

/// <summary>The game's named analytics events. Their names, keys and values are what the dashboards expect.</summary>
public static class DataReport
{
    public static void ReportPageOpen(string pageName, string? from, bool isAuto)
    {
        // Only pages that open by themselves are reported; a page that the player opens sends
        // nothing.
        if (!isAuto)
            return;

        var validDrags = GameplayManager.Instance.ValidDrag;
        Send("pageArise", ("info", pageName), Optional("open_method", from), ("level_valid_drag", validDrags));
    }

    public static void ReportTutorial(string guideName, string stepName) =>
        Send("newbee_steps", ("guide_name", guideName), ("step", stepName));

    /// <summary>
    /// The new state becomes part of the info text: "music" switched on is sent as a keyButton
    /// event with "music-开", switched off as "music-关".
    /// </summary>
    public static void ReportSettingChange(string settingName, bool value) =>
        ReportSettingClick(settingName + "-" + (value ? "开" : "关"));

    public static void ReportSettingClick(string settingName) => Send("keyButton", ("info", settingName));

    public static void ReportRewardPageShow(string scene) => Send("reward_page_show", ("reward_scene", scene));

    public static void ReportRewardAdClick(string scene, LevelMode levelMode, string clickEnd)
    {
        // Modes other than Daily and Jigsaw fall to the last arm, so a new LevelMode is counted as
        // "普通关" until it gets an arm of its own.
        var levelType = levelMode switch { LevelMode.Daily => "挑战关", LevelMode.Jigsaw => "常驻关", _ => "普通关" };
        Send("reward_ad_click", ("reward_scene", scene), ("level_type", levelType), ("click_end", clickEnd));
    }

    public static void ReportInterAdShow(string scene, string startEnd) =>
        Send("interstital_ad_monitor", ("inter_scene", scene), ("start_end", startEnd));

    /// <summary>
    /// Goes out twice: as a property of the general market_event, and through FBDataReport as an
    /// event with its own name.
    /// </summary>
    public static void MarketEvent(string eventName)
    {
        Send("market_event", ("event", eventName));
        Interface.FBDataReport(eventName);
    }

    public static void LoginMonitor(string state) => Send("login_monitor", ("state", state));

    public static void KeyButtonClick(string info, string? subInfo = null) =>
        Send("click", ("info", info), Optional("sub_info", subInfo));

    public static void ReportHomeCardClick(string cardName) => Send("card_click", ("card_name", cardName));

    public static void ReportItemGet(
        string itemType, string itemInfo, string itemSource, int itemGetCnt, int itemNowCnt) => Send(
        "item_get",
        ("item_type", itemType),
        ("item_info", itemInfo),
        ("item_source", itemSource),
        ("item_count_get", itemGetCnt),
        ("item_count_now", itemNowCnt));

    /// <summary>
    /// The level comes from the caller's indexer, unlike in ReportWordAssistant, which asks for the
    /// current one.
    /// </summary>
    public static void ReportItemUse(
        LevelIndexer indexer, string itemType, string useScence, int itemUseCnt, int itemNowCnt) => Send(
        "item_use",
        ("level_type", indexer.LevelMode.ToString()),
        ("level_mode_id", indexer.LevelID.ToString(CultureInfo.InvariantCulture)),
        ("item_type", itemType),
        ("item_count_use", itemUseCnt),
        ("item_count_now", itemNowCnt),
        ("item_scence", useScence));

    public static void ReportWordAssistant(string action, string targetword, string content)
    {
        var level = Archives.Level.GetCurLevelIndexer();
        Send(
            "word_assistant",
            ("action", action),
            ("target_word", targetword),
            ("content", content),
            ("level_id", GameplayManager.Instance.GetReportLevelID()),
            ("level_type", level.LevelMode.ToString()),
            ("level_mode_id", level.LevelID.ToString(CultureInfo.InvariantCulture)));
    }

    public static void ReportTask(string name, string taskID, string type, int progress) => Send(
        "activity_task", ("activity_name", name), ("task_id", taskID), ("type", type), ("task_progress", progress));

    public static void ReportPurchasePageArise(string scene) => Send("purchase_pagearise", ("purchase_scene", scene));

    /// <summary>
    /// Makes an empty text null, which Send then skips: the event lacks the key instead of carrying
    /// an empty value.
    /// </summary>
    private static (string, object?) Optional(string key, string? value) =>
        (key, string.IsNullOrEmpty(value) ? null : value);

    private static void Send(string eventName, params (string Key, object? Value)[] properties)
    {
        Dictionary<string, object> data = [];
        foreach (var (key, value) in properties)
        {
            // Only null is dropped. Zeros and empty texts that didn't pass through Optional are
            // sent, and a key given twice keeps its last value.
            if (value is not null)
                data[key] = value;
        }
        Interface.CustomDataReport(eventName, data);
    }
}
