namespace Lexorin.Game.Modes.Category;

/// <summary>A card of the category mode.</summary>
public abstract class WordCategoryCardUI(CardFace face)
    : WordGameCardUI<WordCategoryEnvironment, WordCategoryBoardUI, IWordCategoryCard>(face)
{
    public void PlayCardAppearAnim() =>
        AnimationUtils.DoRebound(Node.Scaled(0), maxScale: 1.1f, duration: 0.2f, reboundDuration: 0.1f).Of(Node);
}

/// <summary>A word or a picture.</summary>
public sealed class WordCategoryWordCardUI() : WordCategoryCardUI(new WordCardFace())
{
    public static Node Build() => new WordCategoryWordCardUI().Assemble("WordCategory_WordCard");
}

/// <summary>A category. It has a back of its own, so that the queue isn't taken for a column.</summary>
public sealed class WordCategoryCategoryCardUI() : WordCategoryCardUI(new CategoryCardFace())
{
    protected override string BackResName => base.BackResName + "_category";

    public static Node Build() => new WordCategoryCategoryCardUI().Assemble("WordCategory_CategoryCard");

    /// <summary>The queue's cards all stay in sight, so that the next one is there when the top one leaves.</summary>
    public override void ResetInfo(bool anim)
    {
        if (SlotUI.Role == ESlotRole.Stock)
            SetInfo(front: true, anim);
        else
            base.ResetInfo(anim);
    }
}
