namespace Lexorin.Game.Account;

/// <summary>A page's main tab: its title, on a pill while it is selected.</summary>
public sealed class StatisticsTab(Button button, Image highlight, Label title) : Component
{
    public static StatisticsTab Build(string name, string titleKey) => Buttons.Plain(
            Art.Box(Shape.Pill).Named("Highlight").Fill().Hidden().As(out var highlight),
            Text.Body(titleKey).OfSize(38).Heavy().OneLine().Fill(new Insets(Space.S, 0)).As(out var title))
        .Named(name).As(out var button).Becomes(new StatisticsTab(button, highlight, title));

    public void SetOnSelectListener(Action listener) => button.Clicked += listener;

    public void SetTitleText(string key) => UIUtils.Lang(title, key);

    /// <param name="isSelected">Whether the pill shows.</param>
    /// <param name="isFestive">Makes the pill amber instead of paper.</param>
    public void SetHighlight(bool isSelected, bool isFestive = false)
    {
        highlight.Node.Active = isSelected;
        (highlight.Color, var ink) = isFestive ? (Palette.Amber, Palette.AmberInk) : (Palette.Paper, Palette.Ink);
        title.Color = isSelected ? ink : Palette.OnTableQuiet;
    }
}
