namespace Lexorin.Game.Core;

/// <summary>The events of the global bus. They carry no arguments, unless noted.</summary>
public enum EventID
{
    PageReadyClose = 0,
    PageClosed = 1,
    GlobalTimeTick = 2,
    EnterHome = 3,
    GameSetup = 4,
    GameTimeTick = 5,
    /// <summary>Carries the setting's key.</summary>
    SettingChanged = 6,
    GlobalThemeChanged = 7,
    FrontThemeChanged = 8,
    BackThemeChanged = 9,
    TableThemeChanged = 10,
    TextSizeThemeChanged = 11,
    ArchiveReset = 12,
    NameChanged = 13,
    DailySettlementDefeat = 14,
    SettlementRank = 15,
    SelectedLanguageChanged = 16,
    /// <summary>Carries the chosen picture's list index.</summary>
    SelectJigsaw = 17,
    BannerAdLoaded = 18,
    CollectFlyEnd = 19,
    WordGameCategoryFinished = 20,
    WordGameUndoCategoryFinished = 21,
    WordGameUseStep = 22,
    WordGameAddStep = 23,
    WordGameBeginInput = 24,
    WordGameEndInput = 25,
    WordGameClickHomeSlot = 26,
    WordGameShuffle = 27,
    WordGameCardPushedInputEmptyOperateSlot = 28,
    WordGameDeadLockRefresh = 29,
    WordGameOperateSlotsRebuild = 30,
    WordGameMagicHintUsed = 31,
    AdsRemoverRefresh = 32,
    UseFestivalTheme = 33,
    FestivalEntryRefresh = 34,
    MagicItemRefresh = 35,
    /// <summary>Carries whether it is shown.</summary>
    RankSettlementShow = 36,
    /// <summary>Carries the reward result.</summary>
    TaskNewBieRewardGranted = 37,
    /// <summary>Carries the reward result.</summary>
    TaskDailyRewardGranted = 38,
    TaskDailyRefreshed = 39,
    ChargeSuccess = 40,
}
