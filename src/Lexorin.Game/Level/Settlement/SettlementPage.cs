/*
 * Runs the settlement by chaining its modules through callbacks. Opening resets and refreshes all
 * modules, and ChooseFlow then returns what is to follow the head's animation. That step offers
 * the buttons and plays the task, the figures or the points bar, some of which lead on to the
 * ranking. Taps on the background and the server's verdict on a daily level arrive as events and
 * are passed to the modules concerned.
 */
namespace Lexorin.Game.Level;

/// <summary>
/// The screen that follows a won level. It is made of six modules, and decides by the kind of level which of them
/// play, and in what order. Its one argument is the <see cref="SettlementData"/>.
/// </summary>
public sealed class SettlementPage : PageBase
{
    // A new player is led straight on, and hears of the ranking only later.
    private const int cWinsForHome = 3;
    /// <summary>
    /// Compared with greater-than, so after a task the ranking first plays at the eleventh win.
    /// PlayInfo does not look at this limit.
    /// </summary>
    private const int cWinsBeforeRank = 10;

    public required SettlementCommonModule CommonModule { get; init; }
    public required SettlementInfoContentModule InfoContentModule { get; init; }
    public required SettlementJigsawModule JigsawModule { get; init; }
    public required SettlementTaskModule TaskModule { get; init; }
    public required SettlementScoreRankModule ScoreRankModule { get; init; }
    public required SettlementBtnModule BtnModule { get; init; }

    /// <summary>
    /// Builds a new array at each read, which is fine for the few loops that use it.
    /// </summary>
    private SettlementModuleBase[] Modules =>
        [CommonModule, InfoContentModule, JigsawModule, TaskModule, ScoreRankModule, BtnModule];

    public static Node Build() => Sheet.Page(
            Art.Backdrop(),
            SettlementCommonModule.Build().As(out var common),
            SettlementBtnModule.Build().As(out var buttons),
            SettlementInfoContentModule.Build().As(out var info),
            SettlementJigsawModule.Build().As(out var jigsaw),
            SettlementTaskModule.Build().As(out var task),
            SettlementScoreRankModule.Build().As(out var rank))
        .With(new SettlementPage
        {
            CommonModule = common, InfoContentModule = info, JigsawModule = jigsaw, TaskModule = task,
            ScoreRankModule = rank, BtnModule = buttons,
        });

    /// <summary>
    /// The ranking is given nodes that other modules own, so a change to those nodes in their
    /// modules can affect it as well.
    /// </summary>
    protected override void OnInit()
    {
        foreach (var module in Modules)
            module.OnModuleInit();
        BtnModule.SetClosePageAction(() => ClosePage(PageDirection.None));
        ScoreRankModule.Init(
            CommonModule.StarBaseNode, BtnModule.BottomBase, InfoContentModule.InfoContent.Node,
            TaskModule.Tf_Point, TaskModule.Tf_BarBg);
    }

    protected override void OnRegisterEvent()
    {
        BtnModule.OnBtnBgClicked += OnClickBtnBg;
        Listeners.On(EventID.DailySettlementDefeat, OnDailyDefeat);
    }

    protected override void OnUnRegisterEvent() => BtnModule.OnBtnBgClicked -= OnClickBtnBg;

    protected override void OnOpen(object?[] args) => OpenWithData((SettlementData)args[0]!);

    protected override void OnClose() => CommonModule.ReleaseRes();

    private void OpenWithData(SettlementData data)
    {
        // All modules are reset before any is refreshed, so Refresh prepares parts that stay
        // hidden until their turn to play.
        foreach (var module in Modules)
            module.ResetModule();
        foreach (var module in Modules)
            module.Refresh(data);

        // No flow means a level that is neither jigsaw, daily nor main: it gets the buttons alone,
        // without the head. In ChooseFlow the task is tested before the tutorial, so a tutorial
        // level that counted for a task plays the task.
        if (ChooseFlow(data) is { } flow)
            CommonModule.PlayAnimation(flow);
        else
            BtnModule.PlayAnimation(null);
        AudioPlayer.Ins.Play(data.Mode == LevelMode.Jigsaw ? "sfx_activityfinish" : "sfx_victory");
    }

    /// <summary>What follows the head's animation.</summary>
    private Action? ChooseFlow(SettlementData data) => data.Mode switch
    {
        LevelMode.Jigsaw => () => PlayPointsBar((points, multiple) => ShowJigsawResult(data, points, multiple)),
        LevelMode.Daily => () => PlayInfo(isFinal: IsDayComplete(data.Date)),
        _ when !GameplayUtils.IsMainLevel(data.Mode) => null,
        _ when data.Task != null => PlayTask,
        _ when GameplayUtils.IsTutorialLevel(data.Mode, data.ID) =>
            () => PlayPointsBar((_, _) => OfferNewGame(withHome: false)),
        _ => () => PlayInfo(isFinal: false),
    };

    private static bool IsDayComplete(int date)
    {
        var (year, month, day) = GameplayUtils.SplitDate(date);
        return Archives.Daily.IsCompleted(year, month, day);
    }

    /// <summary>
    /// The buttons are offered before the task area fades in, so the player need not wait for it.
    /// With 2 wins there is no home button, with 3 to 10 there is one but no ranking, and from 11
    /// the ranking follows the task.
    /// </summary>
    private void PlayTask()
    {
        var wins = Archives.User.WinRecord;
        OfferNewGame(withHome: wins >= cWinsForHome);
        TaskModule.PlayEntryAnimation(() => TaskModule.PlayAnimation(wins > cWinsBeforeRank ? PlayRank : null));
    }

    /// <summary>
    /// The ranking is handed on as a callback and starts when the figures have finished counting,
    /// or as soon as a tap completes them.
    /// </summary>
    private void PlayInfo(bool isFinal)
    {
        if (isFinal)
            OfferGreat();
        else
            OfferNewGame(withHome: true);
        InfoContentModule.PlayAnimation(PlayRank);
    }

    private void PlayPointsBar(Action<int, int> onComplete)
    {
        // The callback is set before the bar plays, since the result comes through it and not
        // through nextCB.
        JigsawModule.SetBarCompleteCallback(onComplete);
        JigsawModule.PlayAnimation(null);
    }

    private void ShowJigsawResult(SettlementData data, int points, int multiple)
    {
        (data.Score, data.ScoreMultiply) = (points, multiple);
        InfoContentModule.Refresh(data);
        OfferGreat();
        InfoContentModule.PlayInfoAnimation(fadeIn: false, nextCB: null);
    }

    private void PlayRank() => ScoreRankModule.PlayAnimation(null);

    private void OfferNewGame(bool withHome)
    {
        BtnModule.ShowNewGameBtn();
        if (!withHome)
            BtnModule.HideHomeBtn();
        BtnModule.PlayAnimation(null);
    }

    private void OfferGreat()
    {
        BtnModule.ShowGreatBtn();
        BtnModule.PlayAnimation(null);
    }

    /// <summary>
    /// A tap goes to both modules whatever the level. For the list it completes the running count,
    /// which also triggers the step after it.
    /// </summary>
    private void OnClickBtnBg()
    {
        JigsawModule.OnClickContinue();
        InfoContentModule.StopAnimation();
    }

    /// <summary>
    /// Reads the verdict from the controller, not from the event. If there is none, null goes on
    /// and the row shows a dash.
    /// </summary>
    private void OnDailyDefeat(GameEvent evt) =>
        InfoContentModule.UpdateDailyDefeatData(GameplayManager.Instance.Controller.SettlementOverData?.over);
}
