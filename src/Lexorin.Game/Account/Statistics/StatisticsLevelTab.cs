namespace Lexorin.Game.Account;

/// <summary>A lesser tab inside a panel: its title, underlined while it is selected.</summary>
public sealed class StatisticsLevelTab(Button button, Node selected, Label title) : Component
{
    public const float cHeight = 92;

    public static StatisticsLevelTab Build(string name, string titleKey) => Buttons.Plain(
            Text.Body(titleKey).OfSize(38).OneLine().Fill(new Insets(Space.S, 0, Space.S, Space.XS)).As(out var title),
            Art.Box(Shapes.AmberFill).Named("Selected").AlongBottom(8, sides: Space.L).Hidden()
                .AsNode(out var selected))
        .Named(name).As(out var button).Becomes(new StatisticsLevelTab(button, selected, title));

    /// <summary>Tabs side by side over a faint line, along the top of their parent.</summary>
    public static Node Strip(IEnumerable<StatisticsLevelTab> tabs) => Stack
        .Row(0, Art.Box(Shape.Plain).Tinted(Color.White.WithAlpha(0.14f)).Floating().AlongBottom(2, gap: 3))
        .Holding(tabs.Select(tab => tab.Flexible().Tall(cHeight))).Named("Toggles").AlongTop(cHeight).Node;

    /// <summary>Puts a mark, such as a red dot, at the end of the title.</summary>
    public StatisticsLevelTab Marked(IElement mark) =>
        this.Set(_ => title.Holding(mark.With(new BesideText(title, new Vector2(36, Space.S)))));

    public void SetClickListener(Action onClick) => button.Clicked += onClick;

    public void SetSelected(bool isSelected)
    {
        selected.Active = isSelected;
        title.Color = isSelected ? Palette.OnTable : Palette.OnTableQuiet.WithAlpha(0.8f);
    }
}
