namespace Lexorin.Game.Meta;

/// <summary>
/// The missions tab: the newbie task while it lasts, and then everything else. With true as its argument it has a
/// button to the theme that was last won.
/// </summary>
public sealed class MissionNavigatorPage : SubPage
{
    private MissionInnerSubPage MissionSubPage { get; } = MissionInnerSubPage.Build().Hidden();
    private NewBieTaskSubPage NewBieTaskSubPage { get; } = NewBieTaskSubPage.Build().Hidden();

    private Button Btn_Theme { get; } = Buttons.Primary("ui_mission_themes", "themes").Named("Btn_Theme").Wide(720)
        .With(new FlyTarget(FlyTarget.cTheme)).OnClick(OpenThemes).Hidden();

    /// <summary>Where rewards land; there only when the tab was opened for one.</summary>
    private Node Footer { get; } = Stack.Row(Space.M).Named("Footer").Node;

    public static MissionNavigatorPage Build()
    {
        var page = new MissionNavigatorPage();
        var body = new Node("Body", page.MissionSubPage, page.NewBieTaskSubPage).Wide(Space.Content).Flexible();
        page.Footer.Holding(HintCounter.Build(), page.Btn_Theme);
        return Stack.Centered(Space.M, body, page.Footer).Named(nameof(MissionNavigatorPage)).Fill().Becomes(page);
    }

    public void LockToTaskCardAndPlayAnimation(Action? endCB) => MissionSubPage.LockToTaskCardAndPlayAnimation(endCB);

    protected override void OnShow(object?[] args)
    {
        Footer.Active = args is [bool, ..];
        Btn_Theme.Node.Active = args is [true, ..];
        var isNewBie = TaskMgr.Instance.IsNewBieTaskActive;
        (isNewBie ? (SubPage)MissionSubPage : NewBieTaskSubPage).Hide();
        (isNewBie ? (SubPage)NewBieTaskSubPage : MissionSubPage).Show();
    }

    protected override void OnHide()
    {
        MissionSubPage.Hide();
        NewBieTaskSubPage.Hide();
    }

    protected override void OnDispose()
    {
        MissionSubPage.Dispose();
        NewBieTaskSubPage.Dispose();
    }

    private static void OpenThemes()
    {
        var tasks = TaskMgr.Instance;
        var tab = tasks.LastRewardType switch { ERewardType.BackTheme => 1, ERewardType.TableTheme => 2, _ => 0 };
        PageControl.Instance.OpenPage(ResName.ThemesPage, UILayer.UI, PageDirection.Bottom, EBgAnimStyle.NoBg,
            args: new ThemesPage.Args(null, tab, tasks.LastRewardTheme));
        tasks.ResetLastReward();
    }
}
