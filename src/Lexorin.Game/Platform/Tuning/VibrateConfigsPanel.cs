/*
 * Shows the configured commands as rows that can be filtered, shown as text, edited or played.
 * Build creates the filters and an empty column, then Refresh fills the column, and does so again
 * whenever a filter's text changes. Text and Edit go back to the owning panel.
 */
namespace Lexorin.Game.Platform;

/// <summary>The tab that lists the vibration commands, filtered by id and by tag.</summary>
internal sealed class VibrateConfigsPanel(VibrateDebugPanel owner)
{
    private InputField mIdFilter = null!;
    private InputField mTagFilter = null!;
    private Node mRows = null!;

    public IElement Build()
    {
        var card = Sheet.Card(Space.M,
            Stack.Row(Space.S, DevKit.Field("Id").As(out mIdFilter), DevKit.Field("Tag").As(out mTagFilter)),
            Stack.Column(Space.S).AsNode(out mRows));
        mIdFilter.TextChanged += _ => Refresh();
        mTagFilter.TextChanged += _ => Refresh();
        // Must come after the card is built, since that is what assigns the filters and mRows.
        Refresh();
        return card;
    }

    private void Refresh()
    {
        mRows.DestroyChildren();
        // Index runs before the filter, so an id stays the command's place in the whole list. With
        // no number in the id filter, each index is compared with itself and passes.
        mRows.Holding(VibrateManager.Instance.Config.Commands.Index()
            .Where(each => (mIdFilter.Number ?? each.Index) == each.Index
                && each.Item.Tag.Contains(mTagFilter.Text, StringComparison.OrdinalIgnoreCase))
            .Select(each => Row(each.Index, each.Item)));
    }

    private IElement Row(int id, VibrateCommand command) => Stack.Row(Space.S,
        DevKit.Note($"{id}  {command.Tag}").Flexible(),
        DevKit.Action("Text", () => owner.ShowOutput(command)).Wide(DevKit.cNarrow),
        DevKit.Action("Edit", () => owner.Edit(id, command)).Wide(DevKit.cNarrow),
        DevKit.Action("Play", () => VibrateManager.Instance.Vibrate(command.CommandValue)).Wide(DevKit.cNarrow))
        .Named($"Command{id}");
}
