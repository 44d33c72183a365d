namespace Lexorin.Game.Meta;

/// <summary>Lets the player pick the difficulty of the next main level.</summary>
public sealed class NewGamePage : PageBase
{
    private static readonly LevelMode[] sLevelModes = [LevelMode.Easy, LevelMode.Normal, LevelMode.Hard];

    public required IReadOnlyList<DifficultyButton> DifficultyBtns { get; init; }
    public required Button CloseBtn { get; init; }

    public static Node Build()
    {
        var buttons = sLevelModes.Select(DifficultyButton.Build).ToList();
        return Sheet.Drawer(
                Sheet.Header(Text.Title("ui_choose_difficulty"), out var close),
                Stack.Column(Space.M, buttons))
            .With(new NewGamePage { DifficultyBtns = buttons, CloseBtn = close });
    }

    protected override void OnInit() => CloseBtn.Clicked += () => ClosePage(PageDirection.Bottom);

    protected override void OnOpen(object?[] args)
    {
        var (from, onSelected) = (Args)args[0]!;
        foreach (var button in DifficultyBtns)
            button.Init(from, onSelected);
    }

    /// <summary>How the chosen level starts, and who hears of the choice before it does.</summary>
    public readonly record struct Args(ELevelStartFrom StartFrom, Action<LevelMode>? OnNewLevelSelected = null);
}
