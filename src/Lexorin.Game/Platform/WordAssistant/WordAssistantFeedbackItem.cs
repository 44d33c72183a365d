/*
 * Builds a tappable row with a tick box and keeps its state in the tick itself. The page sets the
 * text through SetData and reads IsSelect when the player confirms.
 */
namespace Lexorin.Game.Platform;

/// <summary>One reason that the player can tick on the feedback page.</summary>
public sealed class WordAssistantFeedbackItem : Component
{
    private Label FeedbackTitleTxt = null!;
    private Node OnGo = null!;

    /// <summary>
    /// The tick's visibility is the only record of the choice; it is built hidden, so a reason
    /// starts unselected.
    /// </summary>
    public bool IsSelect => OnGo.Active;

    public static WordAssistantFeedbackItem Build(int index)
    {
        var item = new WordAssistantFeedbackItem();
        var tick = Art.Box(Shape.Rounded(16), Art.Icon("check", 44, Palette.OnTable)).Tinted(Palette.Green);
        var box = Art.Box(Shape.Outline(16, 4), tick.Named("OnGo").Fill().Hidden().AsNode(out item.OnGo));
        return Rows.Tappable(null, null, box.Tinted(Palette.QuietInk).Sized(60)).Named($"Reason{index + 1}").Tall(96)
            .OnClick(item.OnClickBtn)
            .Set(row => item.FeedbackTitleTxt = row.Caption.Tall(96))
            .Becomes(item);
    }

    public void SetData(string title) => FeedbackTitleTxt.Saying(title);

    private void OnClickBtn() => OnGo.Active = !OnGo.Active;
}
