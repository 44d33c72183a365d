/*
 * Announces an ad break in a level, then hands control on. InterstitialAds opens the page with the
 * rest of its work as CloseAction; a timer started in OnInit closes the page after cStayMs, and
 * OnClose runs that action, so the ad follows the warning. The nested Ext decides from the
 * player's record and the progress in the level whether to ask for such an ad at all.
 */
namespace Lexorin.Game.Store;

/// <summary>Warns, for a moment, that an interstitial is about to interrupt a level.</summary>
public sealed class AdsInGamePage : PageBase
{
    private const int cStayMs = 1500;

    private Args? mArgs;

    public static Node Build() => Sheet.Dialog(
        Art.Picture("t_ads_break"),
        Text.Title("ui_adbreak_title"),
        Text.Body("ui_adbreak_text").Quiet()).With(new AdsInGamePage());

    public static void Open(Args args) => PageControl.Instance.OpenPage(
        ResName.AdsInGamePage, UILayer.UI, PageDirection.Custom, immediately: true, args: [args]);

    public override void OpenPageCustom(Action<PageBase>? cb)
    {
        Root.Scaled(0.85f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        Node.Faded(0).TweenAlpha(1, 0.15f);
        base.OpenPageCustom(cb);
    }

    protected override void OnInit()
    {
        Archives.User.AddTodayInGameInterCount();
        TimerManager.Instance.DoOnce(cStayMs, () => ClosePage(PageDirection.None));
    }

    protected override void OnOpen(object?[] args) => mArgs = args.FirstOrDefault() as Args;

    /// <summary>
    /// The pending interstitial hangs on this call: without it the warning would close and no ad
    /// would follow.
    /// </summary>
    protected override void OnClose() => mArgs?.CloseAction?.Invoke();

    public sealed record Args(Action? CloseAction);

    /// <summary>The rule for interstitials inside a level of the main mode.</summary>
    public static class Ext
    {
        private const int cBreakScore = 20;

        /// <summary>
        /// The list pattern demands at least one entry, which makes games[0] and games[^1] valid.
        /// With [3, 5, 8] the last condition holds when TodayPlayCount is 2 or 7; the 5 is not
        /// compared.
        /// </summary>
        private static bool IsGameWithBreaks =>
            AdState.Settings is { IsGameInterOn: true, GameInterWeightDailyAddOrder: [_, ..] games } settings
            && Archives.User.TotalWinRecord >= settings.GameInterUnlockLevel
            && AccountManager.Instance.LoginDays > settings.GameInterUnlockDay
            && Archives.User.TodayPlayInterInGameCount < settings.GameInterDailyLimit
            && (Archives.User.TodayPlayCount + 1 == games[0] || Archives.User.TodayPlayCount + 1 == games[^1]);

        /// <summary>
        /// Offers an interstitial when finishing a category has just crossed one of the set percentages.
        /// </summary>
        public static void ShowAdsInGamePage(int progress, int total, Node parent)
        {
            if (progress > 0 && IsGameWithBreaks && AdState.Settings.GameInterWeightProgress.Any(IsJustCrossed))
            {
                Interface.ShowInterAd(
                    AdState.Settings.InterWeightInGame, successCallBack: null, failedCallBack: null, "关内插屏广告", null,
                    needAdBreak: true, AwardScore);
            }

            // Only the step that reaches the mark counts: with total 10 and percent 50, progress 5
            // passes (0.5 now, 0.4 before), while 6 fails because 0.5 was already reached.
            bool IsJustCrossed(int percent) =>
                (float)progress / total >= percent / 100f && (progress - 1f) / total < percent / 100f;

            // Handed over as a callback, so asking for an ad does not by itself give points.
            void AwardScore()
            {
                AssetLoader.Instantiate<NiceInputPop>(NiceInputPop.cTemplate, parent).Show(cBreakScore);
                Archives.Level.AddNiceInputScore(cBreakScore);
            }
        }
    }
}
