/*
 * Edits a command through a working list of pulses, parsed from its text when the panel is
 * created. A field edit goes through Change, while adding and deleting go through Rearrange, which
 * also rebuilds the rows. Both end in Apply, which writes the list back into the command.
 */
namespace Lexorin.Game.Platform;

/// <summary>The tab that edits one command's pulses. The game plays each change from then on.</summary>
internal sealed class VibrateSetPanel(VibrateDebugPanel owner, VibrateCommand command)
{
    private readonly List<VibrateInfo> mPulses =
        VibrateManager.Instance.Core.Deserialize(command.CommandValue)?.Infos ?? [];

    private Node mRows = null!;

    public IElement Build(int id) => Sheet.Card(Space.M,
            DevKit.Note($"Command {id}: each pulse's level and delay in ms"),
            Stack.Column(Space.S, mPulses.Select(Row)).AsNode(out mRows),
            Stack.Row(Space.S,
                DevKit.Action("Add", () => Rearrange(() => mPulses.Add(new(Level: 1, Delay: 0)))).Flexible(),
                DevKit.Action("Text", () => owner.ShowOutput(command)).Flexible(),
                DevKit.Action("Play", () => VibrateManager.Instance.Vibrate(command.CommandValue)).Flexible()));

    /// <summary>
    /// The edits start from mPulses[index] and not from pulse, because Change leaves the row
    /// standing. A new delay would otherwise undo a level edited just before.
    /// </summary>
    private IElement Row(VibrateInfo pulse, int index) => Stack.Row(Space.S,
        DevKit.Note($"{index}").Wide(60),
        DevKit.NumberField("Level", pulse.Level, level => Change(index, mPulses[index] with { Level = level })),
        DevKit.NumberField("Delay", pulse.Delay, delay => Change(index, mPulses[index] with { Delay = delay })),
        DevKit.Action("Delete", () => Rearrange(() => mPulses.RemoveAt(index))).Wide(DevKit.cNarrow))
        .Named($"Pulse{index}");

    private void Change(int index, VibrateInfo pulse)
    {
        mPulses[index] = pulse;
        Apply();
    }

    private void Rearrange(Action change)
    {
        // Rows hold their index, so they are rebuilt once the list has changed. After deleting
        // pulse 1 of three, the old row 2 would point past the end.
        change();
        Apply();
        mRows.DestroyChildren();
        mRows.Holding(mPulses.Select(Row));
    }

    private void Apply()
    {
        command.CommandValue = VibrateManager.Instance.Core.Serialize(new VibrateData(mPulses));
        // The handler plays ids from patterns parsed earlier, so without this a configured command
        // would go on playing its old pulses.
        VibrateManager.Instance.ReloadData();
    }
}
