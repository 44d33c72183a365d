namespace Lexorin.Game.Store;

/// <summary>
/// The pop-up offer of the ads remover. Its caller hears of a purchase once the reward page has closed.
/// </summary>
public sealed class AdsRemoverPage() : AdsRemoverOffer("广告清道夫浮层弹窗", "免广告浮层")
{
    public static Node Build()
    {
        var page = new AdsRemoverPage();
        var decline = Buttons.Link("ui_noads_continue").Named("BtnContinueWithAds").OnClick(() => page.Decline("点继续"));
        return Sheet.Dialog([
                .. page.BuildParts(AdsRemoverClip.Build(0.85f), decline, onTable: false),
                page.AsCloseButton(Buttons.Close()),
            ])
            .With(page);
    }

    protected override void OnRewardSeen() => Callbacks.OnPurchaseSuccess?.Invoke();

    /// <summary>The rule for offering the remover before chosen interstitials.</summary>
    public static class Ext
    {
        /// <summary>Tells true to go on with the interstitial, and false when the remover was bought instead.</summary>
        public static void CheckAdsRemoverPageShow(Action<bool> endCb)
        {
            var chosen = AccountManager.Instance.GameSettingsInfo.GameSetting.ShowRemoveAdsBeforeInterCount;
            if (AdsRemoverModule.IsOwned || !chosen.Contains(Archives.Ad.InterCnt + 1))
            {
                endCb(true);
                return;
            }

            var args = new Args(OnPurchaseSuccess: () => endCb(false), OnClickClose: () => endCb(true));
            PageControl.Instance.Open(ResName.AdsRemoverPage, PageDirection.None, args);
        }
    }
}
