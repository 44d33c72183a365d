namespace Lexorin.Game.Level;

// Magic hints and the accounts kept of them.
public sealed partial class GameplayManager
{
    /// <summary>Has the board play some cards for the player. A hint that finds nothing costs nothing.</summary>
    /// <param name="isSkipAd">No advertisement was watched for it.</param>
    /// <param name="scene">Where it was asked for, for analytics.</param>
    /// <param name="isFreeItemInDeadLock">It is the dead-end page's gift, and spends no item.</param>
    public void UseMagicHint(bool isSkipAd, string scene, bool isFreeItemInDeadLock)
    {
        if (!Controller.Env.GameBoard.TryUseMagicHint(Settings.magicMoveCardCounts))
        {
            UIRoot.Instance.ShowToast(UIUtils.Lang("ui_no_hint_error"));
            Interface.CustomDataReport("level_hint_error", new() { ["level_code"] = Controller.GetLevelDataBase64() });
            return;
        }

        if (isFreeItemInDeadLock)
        {
            Archives.User.RecordUseFreeHintInDeadLock();
            Archives.Level.AddMagicUsed();
        }
        else
        {
            UseMagicItem(isSkipAd, scene, null);
        }

        if (!isSkipAd)
            Archives.Level.AddHintAdsCnt();
        Archives.Level.AddMagicItemUseCount();
    }

    public void UseMagicItem(bool isSkipAd, string scene, Action? onUse)
    {
        Archives.User.AddHintItem(-1);
        EventManager.Instance.PushEvent(EventID.MagicItemRefresh);
        DataReport.ReportItemUse(Archives.Level.GetCurLevelIndexer(), "magic", scene, 1, Archives.User.FreeHintItemCnt);
        onUse?.Invoke();
        if (!isSkipAd)
            Archives.Level.AddMagicAds();
        Archives.Level.AddMagicUsed();
    }
}
