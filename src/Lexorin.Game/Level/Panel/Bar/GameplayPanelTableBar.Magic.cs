using System.Globalization;

namespace Lexorin.Game.Level;

// The magic button: an item if the player has one; else an offer for those who have paid, and an ad for the others.
public sealed partial class GameplayPanelTableBar
{
    private const int cMostHintsShown = 99;

    private void RefreshHintBtn()
    {
        var items = Archives.User.FreeHintItemCnt;
        // TODO(link) Btn_Hint as an AdButton: Init("关内hint", OnHintBtnClick, false), OnActiveGetter = () => !IsLock, OnCustomADClick = OnChargeUserClickADHintBtn for paying players, SetNeedAd(items <= 0)
        Go_HintCircle.Active = items > 0;
        Go_HintAd.Active = items <= 0 && !ChargeManager.Instance.IsChargeUser;
        Txt_HintCnt.Text = items > cMostHintsShown ? "99+" : items.ToString(CultureInfo.InvariantCulture);
    }

    private void OnHintPressed()
    {
        if (IsLock)
            return;

        if (Archives.User.FreeHintItemCnt > 0)
            OnHintBtnClick(isSkipAd: true);
        else if (ChargeManager.Instance.IsChargeUser)
            OnChargeUserClickADHintBtn();
        else
            Interface.ShowRewardedAd(() => OnHintBtnClick(isSkipAd: false), null, Controller!.LevelMode, "关内hint");
    }

    private void OnHintBtnClick(bool isSkipAd)
    {
        Interface.Shake(EVibrateID.Medium);
        GameplayManager.Instance.UseMagicHint(isSkipAd, "主动使用", isFreeItemInDeadLock: false);
        RefreshHintBtn();
        Sp_Hint.Play("Magic_dj");
        Sp_Hint.Queue("Magic_idle", loop: true);
    }

    private static void OnChargeUserClickADHintBtn()
    {
        // TODO(link) open WordGameMagicPage (Top, immediately) with Args { Type = MagicHint, OnUse = isSkipAd => GameplayManager.Instance.UseMagicHint(isSkipAd, "弹窗使用", false) }
    }
}
