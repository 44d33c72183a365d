namespace Lexorin.Game.Meta;

/// <summary>Lets the player pick one of a day's levels that is still to win. Starting it is up to the opener.</summary>
public sealed class DailyNewGamePage : PageBase
{
    public required IReadOnlyList<DailyDifficultyButton> DifficultyBtns { get; init; }
    public required Button CloseBtn { get; init; }

    public static Node Build()
    {
        var buttons = DailyMonthArchive.Tiers.Select(DailyDifficultyButton.Build).ToList();
        return Sheet.Drawer(
                Sheet.Header(Text.Title("ui_choose_difficulty"), out var close),
                Stack.Column(Space.M, buttons))
            .With(new DailyNewGamePage { DifficultyBtns = buttons, CloseBtn = close });
    }

    protected override void OnInit() => CloseBtn.Clicked += () => ClosePage(PageDirection.Bottom);

    protected override void OnOpen(object?[] args)
    {
        var (date, onSelected) = (Args)args[0]!;
        foreach (var button in DifficultyBtns)
        {
            button.Init(date, mode =>
            {
                onSelected?.Invoke(mode);
                ClosePage(PageDirection.Bottom);
            });
        }
    }

    /// <summary>The day to choose for, and who takes the choice.</summary>
    public readonly record struct Args(DateTime Date, Action<DailyLevelMode>? OnNewLevelSelected);
}
