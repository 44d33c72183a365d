/*
 * Builds both looks of a level's button at once, and Init picks one by asking the archive whether
 * that level of the given day is won.
 */
namespace Lexorin.Game.Meta;

/// <summary>One of a day's three levels, with the stars that it is worth; once won, it is ticked off.</summary>
public sealed class DailyDifficultyButton(DailyLevelMode mode, Node difficultyText, Node finishMark) : Component
{
    public static DailyDifficultyButton Build(DailyLevelMode mode)
    {
        // The cast relies on both enums giving the same number to the same level.
        var nameKey = GameplayUtils.GetLevelModeNameKey((LevelMode)mode);
        // The mode's number is its star count, so a mode of value 2 gets two stars.
        var stars = Enumerable.Range(0, (int)mode).Select(_ => Art.Picture("star_gold", 64, 64));
        return Buttons.Pill(ButtonStyle.Green,
                Text.Heading(nameKey).OnTable().OfSize(54).Aligned(Anchor.Left).Fill(new Insets(70, 10, 280, 10))
                    .AsNode(out var name),
                Stack.Row(Space.S, Art.Picture("tick_badge", 68, 68), Text.Heading(nameKey).OfSize(54).Quiet())
                    .Named("Finished").Pin(Anchor.Left, 56).AsNode(out var finished),
                Stack.Row(Space.XS, stars).Pin(Anchor.Right, -56))
            .Named($"Btn_{mode}").Tall(156).Unfading()
            .Becomes(new DailyDifficultyButton(mode, name, finished));
    }

    public void Init(DateTime date, Action<DailyLevelMode> onSelected)
    {
        var isFinished = Archives.Daily.IsDailyLevelFinish(date.Year, date.Month, date.Day, mode);
        // A level already won can't be chosen again.
        Node.Require<Button>().OnClick(() => onSelected(mode)).Interactable = !isFinished;
        // The name and the ticked mark both sit at the left, so only one of them may be active.
        difficultyText.Active = !isFinished;
        finishMark.Active = isFinished;
        if (isFinished)
            Node.GetInChildren<Image>()!.Sprite = ButtonStyle.Quiet.Face;
    }
}
