/*
 * Shows the pressed card in a drawer with the actions that the player can choose. OnOpen turns the
 * arguments into mCard and adapts the drawer to a picture or a word. Each button then goes through
 * Leave with its own report label and its own action, so all of them report and close in the same
 * way.
 */
namespace Lexorin.Game.Platform;

/// <summary>What a long press on a card offers: to look its word up, to report it, or to be left alone.</summary>
public sealed class WordAssistantEnterPage : PageBase
{
    private Node mFace = null!;
    private Node PicGo = null!;
    private Node SearchGo = null!;
    private AssistedCard mCard;

    public static Node Build()
    {
        var page = new WordAssistantEnterPage();
        return Sheet.Drawer(
                Sheet.Header(Text.Title("ui_word_assistant_title"), out var close),
                new Node("Card").Tall(280).As(out page.mFace),
                Text.Caption("ui_word_assistant_picture").Named("PicGo").AsNode(out page.PicGo),
                Buttons.Primary("ui_word_assistant_search", "search").Named("SearchBtn")
                    .OnClick(page.OnClickSearchBtn).AsNode(out page.SearchGo),
                Buttons.Quiet("ui_word_assistant_feedback", "flag").Named("FeedbackBtn")
                    .OnClick(page.OnClickFeedbackBtn),
                Buttons.Link("ui_word_assistant_dislike").Named("DislikeBtn").OnClick(page.OnClickDislikeBtn))
            .Set(_ => close.Named("CloseBtn").OnClick(page.OnClickCloseBtn))
            .With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        mCard = AssistedCard.From(args);
        mFace.Holding(mCard.BuildFace());
        // Exactly one of the two shows: a picture gets the caption and a word gets the search
        // button.
        PicGo.Active = mCard.IsPic;
        SearchGo.Active = !mCard.IsPic;
    }

    private void OnClickSearchBtn() => Leave("查找解释-拉起了浏览器", () => WordAssistantWebPage.Search(mCard.Word));

    private void OnClickDislikeBtn() =>
        Leave("不喜欢", () => UIRoot.Instance.ShowToast(UIUtils.Lang("toast_word_assistant_keep")));

    /// <summary>
    /// The last two arguments must stay in this order, since the feedback page reads them back with
    /// AssistedCard.From.
    /// </summary>
    private void OnClickFeedbackBtn() => Leave("选择了错误反馈", () =>
        PageControl.Instance.Open(ResName.WordAssistantFeedbackPage, PageDirection.Bottom, mCard.IsPic, mCard.Info));

    /// <summary>
    /// Of the ways out here, only the close button records the pressed times.
    /// </summary>
    private void OnClickCloseBtn() => Leave("直接关闭", Archives.Level.RecordPressedTimes);

    private void Leave(string action, Action then)
    {
        // The report goes out first, then the action runs, and this page closes last, so the
        // feedback page is opened while this one is still there.
        DataReport.ReportWordAssistant(action, mCard.Word, "");
        then();
        ClosePage(PageDirection.Bottom);
    }
}
