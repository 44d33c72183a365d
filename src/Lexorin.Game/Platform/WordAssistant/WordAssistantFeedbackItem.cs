namespace Lexorin.Game.Platform;

/// <summary>One reason that the player can tick on the feedback page.</summary>
public sealed class WordAssistantFeedbackItem : Component
{
    private Label mTitle = null!;
    private Node mOnGo = null!;

    public bool IsSelect => mOnGo.Active;

    public static WordAssistantFeedbackItem Build(int index)
    {
        var item = new WordAssistantFeedbackItem();
        var tick = Art.Box(Shape.Rounded(16), Art.Icon("check", 44, Palette.OnTable)).Tinted(Palette.Green);
        var box = Art.Box(Shape.Outline(16, 4), tick.Named("OnGo").Fill().Hidden().AsNode(out item.mOnGo));
        return Rows.Tappable(null, null, box.Tinted(Palette.QuietInk).Sized(60)).Named($"Reason{index + 1}").Tall(96)
            .OnClick(item.OnClickBtn)
            .Set(row => item.mTitle = row.Caption.Tall(96))
            .Becomes(item);
    }

    public void SetData(string title) => mTitle.Saying(title);

    private void OnClickBtn() => mOnGo.Active = !mOnGo.Active;
}
