/*
 * Builds a page with sample cards, size buttons and a zoom row. Choose stores the tapped key in
 * the theme controller, and Refresh reads the resulting configuration back and applies it to the
 * sample, which therefore shows the stored choice. The zoom row works apart from this, through
 * SettingManager, and Update shows it only on tablet-shaped screens.
 */
namespace Lexorin.Game.UI;

/// <summary>Chooses the size of the words on cards and, on a tablet-shaped screen, the display's zoom.</summary>
public sealed class TextSizePage(ButtonGroup sizes, CategoryCardArt category, Label[] words, Node zoomArea)
    : PageBase
{
    private const float cSampleScale = 1.6f;

    /// <summary>
    /// The category card sits at (0, 255) and the word cards at (-210, -255) and (210, -255).
    /// </summary>
    private static readonly Vector2 sSampleSpread = new(210, 255);

    private static ThemeController Theme => GameplayManager.Instance.Theme;

    public static Node Build()
    {
        var sizes = Segments.Build(ThemeController.TextSizeKeys.Select(key => (key, Text.Body("ui_text_size_" + key))));
        var sample = Art.Box(Shapes.Bar,
            CategoryCardArt.Build().Scaled(cSampleScale).At(0, sSampleSpread.Y).As(out var category),
            WordCard("ui_sample_short_word", out var shortWord).At(-sSampleSpread.X, -sSampleSpread.Y),
            WordCard("ui_sample_long_word", out var longWord).At(sSampleSpread.X, -sSampleSpread.Y));
        var root = Sheet.Screen(
            Sheet.TitleBar(Text.Title("ui_hub_text_size"), out var back),
            Stack.Column(Space.M, sample.Flexible(), Sheet.Card(0, sizes), ZoomArea().AsNode(out var zoomArea))
                .Padded(new Insets(0, Space.S, 0, Space.L)).Fill());

        var page = new TextSizePage(sizes, category, [shortWord, longWord], zoomArea);
        back.OnClick(() => page.ClosePage(PageDirection.Bottom, EBgAnimStyle.NoBg));
        return root.With(page);
    }

    protected override void OnOpen(object?[] args)
    {
        category.Refresh(Theme.Front.Config);
        sizes.RegisterFunc(() => Theme.SelectedTextSizeKey);
        // The button's node name is stored as the text size key, so renaming these nodes would
        // break the choice.
        sizes.DoAllBtns(button => button.OnClick(() => Choose(button.Node.Name)));
        Refresh();
    }

    // The window can take another shape while the page is open.
    protected override void Update() => zoomArea.Active = Utils.IsPadScreen();

    private static Image WordCard(string key, out Label word) =>
        Art.Picture("card_word").Scaled(cSampleScale).Holding(Text.Body(key).Fill(Space.S).As(out word));

    private static StackLayout ZoomArea()
    {
        var row = Rows.Toggle("zoom", "ui_display_zoom", out var toggle).Named(SettingKey.cDisplayZoom);
        toggle.Show(SettingManager.Instance.Get(SettingKey.cDisplayZoom), animate: false);
        return Rows.Group(row.OnClick(() =>
        {
            SettingManager.Instance.Switch(SettingKey.cDisplayZoom);
            // This page does not listen for setting changes, so the toggle is redrawn here from
            // the switched value; the report below then reads the new state from it.
            toggle.Show(SettingManager.Instance.Get(SettingKey.cDisplayZoom));
            DataReport.ReportSettingChange("DisplayZoom", toggle.IsOn);
        }));
    }

    private void Choose(string size)
    {
        Theme.SelectedTextSizeKey = size;
        Refresh();
    }

    private void Refresh()
    {
        sizes.Refresh();
        var size = Theme.TextSizeConfig;
        // The category's label joins the word labels so that the three samples share one size
        // configuration.
        foreach (var label in words.Append(category.Txt_Info))
        {
            // X of the range is the smallest font size and Y the regular one.
            label.MinFontSize = size.FrontTextRange.X;
            label.FontSize = size.FrontTextRange.Y;
            label.LineSpacing = size.TextLineSpacing;
            label.KeepsWords = true;
        }
        // Runs after the loop, so that it finds the new font sizes on the category's label.
        category.FitLine();
    }
}
