namespace Lexorin.Game.UI;

/// <summary>The reasons for which all input is blocked. Each owner raises and releases its own, in pairs.</summary>
public enum EMaskType
{
    GameEntry = 0,
    GameFinish = 1,
    JigsawPage = 2,
    JigsawSettlement = 3,
    HomeAnim = 4,
    HomeDiscover = 5,
    AutoPassTutorial = 6,
    LoadingPage = 7,
    DeadLockPop = 8,
    MagicHint = 9,
    OutOfMoves = 10,
    ShuffleAnim = 11,
    RestartAnim = 12,
    ADBreak = 13,
    WordSpiderDeal = 14,
    WordSpiderFinish = 15,
    DailySettlement = 16,
    TaskReward = 17,
    TargetSlotActivated = 18,
}
