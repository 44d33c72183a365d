/*
 * Adds shortcuts in two steps and carries out the one the player taps. Init adds those that suit
 * everyone, and InitAfterLogin adds the ads offer unless it is already owned. A tap enters through
 * OnQuickActionTapped, which starts Perform as a routine that waits for start-up to end and then
 * acts on the type.
 */
namespace Lexorin.Game.Platform;

/// <summary>
/// Installs the shortcuts of the game's icon, where a platform has them, and performs the picked one.
/// </summary>
public sealed class QuickActionsManager : PureSingleton<QuickActionsManager>
{
    /// <summary>
    /// These strings are handed out with AddQuickAction and matched again in Perform, so both ends
    /// must use the same constant.
    /// </summary>
    public const string TYPE_CONTACT = "com.bexwold.app.contact";
    public const string TYPE_LEADERBOARD = "com.bexwold.app.leaderboard";
    public const string TYPE_REMOVEADS = "com.bexwold.app.removeads";

    /// <summary>
    /// Numbers the taps. If two come during start-up, they get 1 and 2, and the routine holding 1
    /// gives up because the field now reads 2.
    /// </summary>
    private int mLatestPick;

    private static PageControl Pages => PageControl.Instance;

    private static bool OwnsAdsRemover => ChargeManager.Instance.Handler.IsAdsRemoverActive;

    private static bool IsStartingUp =>
        GameApp.Instance.StateMachine.IsInState(EStateName.Init)
        || GameApp.Instance.StateMachine.IsInState(EStateName.Login);

    public void Init()
    {
        Interface.AddQuickAction(
            TYPE_CONTACT,
            UIUtils.Lang("quickaction_contact_title"),
            UIUtils.Lang("quickaction_contact_subtitle"),
            "t_quickaction_contact.png");
        Interface.AddQuickAction(
            TYPE_LEADERBOARD, UIUtils.Lang("quickaction_leaderboard_title"), "", "t_quickaction_leadboard.png");
    }

    public void InitAfterLogin()
    {
        if (!OwnsAdsRemover)
        {
            Interface.AddQuickAction(
                TYPE_REMOVEADS,
                UIUtils.Lang("quickaction_removeads_title"),
                UIUtils.Lang("quickaction_removeads_subtitle"),
                "t_quickinput_ads");
        }
    }

    public void OnQuickActionTapped(string? type)
    {
        if (!string.IsNullOrEmpty(type))
            Routine.Start(Perform(type, ++mLatestPick));
    }

    private IEnumerable<Wait> Perform(string type, int pick)
    {
        // The wait also ends when a newer tap arrives, so an outdated routine does not linger; the
        // check after it tells the two outcomes apart.
        yield return Wait.Until(() => pick != mLatestPick || !IsStartingUp);
        if (pick != mLatestPick)
            yield break;

        switch (type)
        {
            case TYPE_CONTACT:
                DataReport.ReportSettingClick("反馈");
                SupportMail.Contact();
                break;
            case TYPE_LEADERBOARD:
                // An open statistics page is closed before the new one is opened, so the order of
                // these calls matters.
                Pages.ClosePage(ResName.StatisticsPage, PageDirection.None);
                Pages.Open(ResName.StatisticsPage, PageDirection.Bottom);
                break;
            // Ownership is tested again at the tap, since it can change after the shortcut was
            // added. For an owner no case matches and nothing happens.
            case TYPE_REMOVEADS when !OwnsAdsRemover:
                Routine.Start(OfferAdsRemover());
                break;
        }
    }

    private static IEnumerable<Wait> OfferAdsRemover()
    {
        yield return Wait.Until(() => AdsRemoverModule.Goods is not null);
        // Checked after the wait, because the page may have been opened in the meantime.
        if (Pages.ContainsPage(ResName.AdsRemoverPage))
            yield break;

        Pages.ClosePage(ResName.SettingBasePage, PageDirection.None);
        Pages.ClosePage(ResName.AdsRemoverFullPage, PageDirection.None);
        Pages.Open(ResName.AdsRemoverPage, PageDirection.Middle, new AdsRemoverPage.Args());
    }
}
