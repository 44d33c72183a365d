namespace Lexorin.Game.UI;

/// <summary>One tab of the themes page: the themes of one kind that are on offer, in rows of four.</summary>
public sealed class ThemeShelf(ScrollView view, IReadOnlyList<ThemeButton> buttons) : Component
{
    public const string cLightEffect = "ef_themebutton_light";

    private const int cColumns = 4;
    private const int cLightMs = 2000;

    public static ThemeShelf Build<T>(ThemeContainer<T> container) where T : WordOrvoThemeConfiguration
    {
        var buttons = container.Configs.Values.Where(config => config.Priority >= 0).OrderBy(config => config.Priority)
            .Select(config => ThemeButton.Build(container, config)).ToList();
        var view = Scroller.Around(Stack.Grid(cColumns, ThemeButton.Size, Space.M, buttons).Padded(new Insets(0, 36)));
        return view.Hidden().Becomes(new ThemeShelf(view, buttons));
    }

    /// <summary>Scrolls to a theme and lights it up; false when it is not on this shelf.</summary>
    public bool ScrollToTargetAndPlayEffect(string themeName)
    {
        var (index, button) = buttons.Index().FirstOrDefault(each => each.Item.Config.Index == themeName);
        if (button is null)
            return false;

        Node.RebuildLayout();
        var lastRow = (buttons.Count - 1) / cColumns;
        view.ScrollTo(view.MaxOffset * (index / cColumns) / Math.Max(lastRow, 1));
        AudioPlayer.Ins.Play("sfx_collection_fly");
        ParticleManager.Instance.Play(cLightEffect, cLightMs, button.Node);
        return true;
    }
}
