/*
 * Opens at most once for each tutorial name, then leads the player through the stages it was
 * given. TryShowOnce records the name and opens the page, OnOpen lays out the dots and starts
 * stage 0, and StepToStage plays that stage's clip with the button disabled. A clip's Completed
 * event enables the button, whose click moves to the next stage or closes the page. Closing runs
 * the callback, if there is one.
 */
namespace Lexorin.Game.Modes.Category;

/// <summary>Shows the category mode's rules in two demonstrations. Each must be watched once before going on.</summary>
public sealed class WordCategoryTutorialPage : PageBase
{
    /// <summary>
    /// These names are the keys under which the user archive remembers a showing, so changing one
    /// would show its demonstration again to players who have seen it.
    /// </summary>
    public const string cRulesTutorial = "tutorial_wordcategory";
    public const string cMoveTutorial = "tutorial_wordcategory_move";

    private const float cPointSize = 22;

    private readonly List<Image> mPoints = [];
    private Args mArgs;
    private int mStageIdx;

    /// <summary>
    /// A stage's value says which clip and text to show, whereas mStageIdx is a position in the
    /// Stages array.
    /// </summary>
    public enum EStage
    {
        MoveCard = 0,
        Deal = 1,
    }

    public required ClipPlayer Skeleton { get; init; }

    public required ClipPlayer Skeleton2 { get; init; }

    public required Node Tf_StagePoints { get; init; }

    public required Label Txt_Des { get; init; }

    public required Button Btn { get; init; }

    public required Image Img_Btn { get; init; }

    /// <summary>
    /// With a single stage, 0 == 1 - 1 holds from the start, so the first click closes the page.
    /// </summary>
    private bool IsLastStage => mStageIdx == mArgs.Stages.Length - 1;

    /// <summary>Both stages, unless they have been shown before.</summary>
    public static bool TryShowRules(Action onClosed) =>
        TryShowOnce(cRulesTutorial, new Args([EStage.MoveCard, EStage.Deal], onClosed));

    /// <summary>The first stage again, for a player who first tries to stack words.</summary>
    public static bool TryShowMoveRule() => TryShowOnce(cMoveTutorial, new Args([EStage.MoveCard], null));

    public static Node Build()
    {
        var move = Demo("sp_wordcategory_move", "fruit", "apple", "violin", "mars");
        var deal = Demo("sp_wordcategory_deal", "fruit", "apple", "pear", "colors", "blue");
        var button = Buttons.Plain(
                Art.Picture("t_common_grayButton").Fill().As(out var face),
                Text.Heading().Fill(new Insets(30, 10, 30, 20)))
            .Sized(Buttons.cWidth, Buttons.cHeight).Named("Btn_Next").Unfading();
        return Sheet.Dialog(
                Text.Title("ui_wordcategory_tutorial_title"),
                Art.Box(Shapes.Night, move, deal).Tall(620),
                Text.Body().Quiet().Tall(200).As(out var description),
                Stack.Row(Space.S).Named("StagePoints").AsNode(out var points),
                button)
            .With(new WordCategoryTutorialPage
            {
                Skeleton = move, Skeleton2 = deal, Tf_StagePoints = points, Txt_Des = description, Btn = button,
                Img_Btn = face,
            });
    }

    protected override void OnInit()
    {
        Btn.Clicked += OnClickBtn;
        // Both clips lead to the same button, since StepToStage leaves just one of their nodes
        // active.
        Skeleton.Completed += _ => SetBtnState(true);
        Skeleton2.Completed += _ => SetBtnState(true);
    }

    protected override void OnOpen(object?[] args)
    {
        mArgs = (Args)args[0]!;
        Tf_StagePoints.Active = mArgs.Stages.Length > 1;
        // The dots must exist before StepToStage colours them.
        mPoints.AddRange(mArgs.Stages.Select(_ => Art.Disc(cPointSize, Palette.Green).Under(Tf_StagePoints)));
        StepToStage(0);
    }

    protected override void OnClose() => mArgs.Callback?.Invoke();

    private static bool TryShowOnce(string tutorial, Args args)
    {
        // On this path the callback is not run, so a caller that gets false must carry on by
        // itself.
        if (Archives.User.IsTutorialPlayed(tutorial))
            return false;

        // Recorded before the page opens, so a demonstration that is broken off still counts as
        // shown.
        Archives.User.RecordTutorialPlayed(tutorial);
        PageControl.Instance.OpenPage(ResName.WordCategoryTutorialPage, UILayer.UI, PageDirection.Top, args: [args]);
        return true;
    }

    /// <summary>A clip whose cards, each a part named for its word, say that word in the player's language.</summary>
    private static ClipPlayer Demo(string clip, params string[] cards)
    {
        var demo = ClipPlayer.Create(clip);
        foreach (var card in cards)
        {
            // The caption becomes a child of the clip's part, so it moves with the card, and the
            // part's name must match the word exactly.
            Text.Caption(GameplayUtils.GetCardLangInfoKey(card)).Heavy().Tinted(Palette.Ink).OneLine().Sized(146, 44)
                .Under(demo.Part(card));
        }

        return demo;
    }

    private void StepToStage(int idx)
    {
        // Set first, because IsLastStage reads it below when the button's caption is chosen.
        mStageIdx = idx;
        // Disabled before the clip starts, so the end of the clip is what enables it.
        SetBtnState(false);
        var isMove = mArgs.Stages[idx] == EStage.MoveCard;
        (Skeleton.Node.Active, Skeleton2.Node.Active) = (isMove, !isMove);
        (isMove ? Skeleton : Skeleton2).Play(isMove ? "01_1" : "02_2", loop: true);
        var description = isMove ? "ui_wordcategory_tutorial_des_0" : "ui_wordcategory_tutorial_des_1";
        UIUtils.Lang(Txt_Des, description);
        UIUtils.Lang(Btn.Caption, IsLastStage ? "ui_ok_cool" : "ui_next");
        // On the second of two stages idx is 1, so dot 0 turns pale and dot 1 green; without dots
        // the loop does nothing.
        foreach (var (i, point) in mPoints.Index())
            point.Color = i == idx ? Palette.Green : Palette.PaperLine;
    }

    private void SetBtnState(bool active)
    {
        Btn.Interactable = active;
        Btn.Caption.Color = active ? Color.White : Palette.QuietInk;
        UIUtils.SetSprite(Img_Btn, active ? "t_common_greenButton" : "t_common_grayButton");
    }

    private void OnClickBtn()
    {
        // Closing at the last stage also keeps the index below from running past the array.
        if (IsLastStage)
            ClosePage(PageDirection.Bottom);
        else
            StepToStage(mStageIdx + 1);
    }

    /// <summary>The stages in their order, and what to call when the page has closed.</summary>
    public readonly record struct Args(EStage[] Stages, Action? Callback);
}
