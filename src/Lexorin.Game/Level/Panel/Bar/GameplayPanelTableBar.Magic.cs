/*
 * Builds the magic button and keeps its count, its ad mark and its click path in step with the
 * player's hint items. BuildHintBtn has to run first, because it assigns the label and the ad
 * button that RefreshHintBtn writes to. A tap goes to GameplayManager, after which the count is
 * read again.
 */
using System.Globalization;

namespace Lexorin.Game.Level;

// The magic button: an item if the player has one; else an offer for those who have paid, and an ad for the others.
public sealed partial class GameplayPanelTableBar
{
    private const int cMostHintsShown = 99;

    private void RefreshHintBtn()
    {
        var items = Archives.User.FreeHintItemCnt;
        // 99 items still show as a number; 100 is the first count to read "99+".
        Txt_HintCnt.Text = items > cMostHintsShown ? "99+" : items.ToString(CultureInfo.InvariantCulture);
        Btn_Hint.OnCustomADClick = ChargeManager.Instance.IsChargeUser ? OnChargeUserClickADHintBtn : null;
        Btn_Hint.SetNeedAd(items <= 0);
    }

    private Button BuildHintBtn()
    {
        var count = OnShoulder(Art.Badge(out var label));
        var ad = OnShoulder(Art.Disc(52, Palette.Green).Named("Img_Ad").Holding(Art.Icon("ad", 36, Palette.OnTable)))
            .Node;
        var button = BarButton("Btn_Hint", "ui_hint", Sp_Hint.With(new FlyTarget(FlyTarget.cHint))).Wearing(count, ad);
        Txt_HintCnt = label.Named("Txt_HintCnt");
        // The lock is read through a delegate, so one taken long after the button was built still
        // counts.
        Btn_Hint = button.Becomes(new AdButton
        {
            Btn = button,
            Ads = [ad],
            NoAds = [count],
            OnActiveGetter = () => !IsLock,
        });
        Btn_Hint.Init("关内hint", OnHintBtnClick, needReport: false);
        return button;
    }

    private void OnHintBtnClick(bool isSkipAd)
    {
        Interface.Shake(EVibrateID.Medium);
        GameplayManager.Instance.UseMagicHint(isSkipAd, "主动使用", isFreeItemInDeadLock: false);
        RefreshHintBtn();
        Sp_Hint.Play("Magic_dj");
        Sp_Hint.Queue("Magic_idle", loop: true);
    }

    private static void OnChargeUserClickADHintBtn() => WordGameMagicPage.Open(
        WordGameMagicPage.EType.MagicHint, isSkipAd => GameplayManager.Instance.UseMagicHint(isSkipAd, "弹窗使用", false));
}
