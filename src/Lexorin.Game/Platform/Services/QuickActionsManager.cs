namespace Lexorin.Game.Platform;

/// <summary>Installs the shortcuts of the game's icon, where a platform has them, and performs the picked one.</summary>
public sealed class QuickActionsManager : PureSingleton<QuickActionsManager>
{
    public const string TYPE_CONTACT = "com.bexwold.app.contact";
    public const string TYPE_LEADERBOARD = "com.bexwold.app.leaderboard";
    public const string TYPE_REMOVEADS = "com.bexwold.app.removeads";

    private int mLatestPick;

    // TODO(link) private static PageControl Pages => UIRoot.Instance.PageControl;

    private static bool OwnsAdsRemover => ChargeManager.Instance.Handler.IsAdsRemoverActive;

    private static bool IsStartingUp =>
        GameApp.Instance.StateMachine.IsInState(EStateName.Init)
        || GameApp.Instance.StateMachine.IsInState(EStateName.Login);

    public void Init()
    {
        Interface.AddQuickAction(
            TYPE_CONTACT,
            LocalizeManager.Instance.Lang("quickaction_contact_title"),
            LocalizeManager.Instance.Lang("quickaction_contact_subtitle"),
            "t_quickaction_contact.png");
        Interface.AddQuickAction(
            TYPE_LEADERBOARD, LocalizeManager.Instance.Lang("quickaction_leaderboard_title"), "", "t_quickaction_leadboard.png");
    }

    public void InitAfterLogin()
    {
        if (!OwnsAdsRemover)
        {
            Interface.AddQuickAction(
                TYPE_REMOVEADS,
                LocalizeManager.Instance.Lang("quickaction_removeads_title"),
                LocalizeManager.Instance.Lang("quickaction_removeads_subtitle"),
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
        yield return Wait.Frame;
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
                PageControl.Instance.ClosePage(ResName.StatisticsPage, PageDirection.None);
                PageControl.Instance.Open(ResName.StatisticsPage, PageDirection.Bottom);
                break;
            case TYPE_REMOVEADS when !OwnsAdsRemover:
                Routine.Start(OfferAdsRemover());
                break;
        }
    }

    private static IEnumerable<Wait> OfferAdsRemover()
    {
        yield return Wait.Until(() => AdsRemoverModule.Goods is not null);

        PageControl.Instance.ClosePage(ResName.SettingBasePage, PageDirection.None);
        // TODO(link) Pages.ClosePage(ResName.AdsRemoverFullPage, PageDirection.None);
        // TODO(link) Pages.OpenPage(ResName.AdsRemoverPage, UILayer.UI, PageDirection.Middle, args: [new AdsRemoverPage.Args()]);
    }
}
