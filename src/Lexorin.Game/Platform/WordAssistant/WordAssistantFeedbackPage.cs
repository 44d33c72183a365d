/*
 * Lets the player tick reasons and add details about a card, then reports them and hands them to a
 * mail. Build lays out the items that the page created with itself, and OnOpen gives them texts
 * that suit the card. OnClickConfirm gathers the ticks and the typed text, stops if there is
 * neither, and otherwise reports, calls SupportMail.Send and closes.
 */
namespace Lexorin.Game.Platform;

/// <summary>Collects what is wrong with a card, and writes it into a mail to the makers.</summary>
public sealed class WordAssistantFeedbackPage : PageBase
{
    /// <summary>
    /// Each reason needs a text for both kinds of card, numbered 1 to 4.
    /// </summary>
    private const int cReasons = 4;

    private Node mFace = null!;
    private InputField mInput = null!;
    private AssistedCard mCard;

    /// <summary>
    /// Filled once per page. Computing it at each read would give new items, unticked and not on
    /// the screen.
    /// </summary>
    private WordAssistantFeedbackItem[] WordAssistantFeedbackItems { get; } =
        [.. Enumerable.Range(0, cReasons).Select(WordAssistantFeedbackItem.Build)];

    public static Node Build()
    {
        var page = new WordAssistantFeedbackPage();
        return Sheet.Drawer(
                Sheet.Header(Text.Title("ui_word_assistant_feedback"), out var close),
                new Node("Card").Tall(220).As(out page.mFace),
                Stack.Column(0, page.WordAssistantFeedbackItems).Padded(new Insets(Space.M, 0)),
                TextBox.Build("ui_word_assistant_details").As(out page.mInput),
                Buttons.Primary("ui_word_assistant_send", "mail").Named("ConfirmBtn").OnClick(page.OnClickConfirm))
            .Set(_ => close.Named("CloseBtn").OnClick(() => page.ClosePage(PageDirection.Bottom)))
            .With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        mCard = AssistedCard.From(args);
        mFace.Holding(mCard.BuildFace());
        // The texts wait until opening because they depend on mCard, which is not set when the
        // items are built.
        foreach (var (index, item) in WordAssistantFeedbackItems.Index())
            item.SetData(Reason(index));
    }

    private static string LevelLine()
    {
        // Describes the level in play when the mail is written; any other mode leaves its line
        // blank.
        var level = GameplayManager.Instance.Controller;
        return level.LevelMode switch
        {
            LevelMode.Easy => UIUtils.Lang("feedback_easy_level", level.LevelID),
            LevelMode.Normal => UIUtils.Lang("feedback_normal_level", level.LevelID),
            LevelMode.Hard => UIUtils.Lang("feedback_hard_level", level.LevelID),
            _ => "",
        };
    }

    /// <summary>
    /// Index 0 of a picture gives feedback_ispic1, and index 2 of a word gives feedback_isnotpic3.
    /// </summary>
    private string Reason(int index) => UIUtils.Lang($"feedback_{(mCard.IsPic ? "ispic" : "isnotpic")}{index + 1}");

    private void OnClickConfirm()
    {
        var text = mInput.Text;
        // Ticking the first and third reasons of a word gives both texts, each followed by a
        // comma; for a picture they are joined with nothing between.
        var labels = string.Concat(WordAssistantFeedbackItems.Index()
            .Where(each => each.Item.IsSelect)
            .Select(each => Reason(each.Index) + (mCard.IsPic ? "" : ",")));
        // Either a tick or some text is enough. With neither, the page stays open so the player
        // can go on.
        if (text == "" && labels == "")
        {
            UIRoot.Instance.ShowToast(UIUtils.Lang("toast_word_assistant_feed"));
            return;
        }

        var summary = $"{mCard.Word} {labels}";
        DataReport.ReportWordAssistant("提交具体的错误反馈", mCard.Word, summary + text);
        SupportMail.Send(
            "[Feedback]Lexorin!",
            $"\n{UIUtils.Lang("email_please_send")}\n{LevelLine()}\n"
            + $"{UIUtils.Lang("feedback_reason")}{summary}\n{text}");
        // Send returns no result, so the page closes whether or not the mail is sent.
        ClosePage(PageDirection.Bottom);
    }
}
