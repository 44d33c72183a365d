/*
 * Builds one row for each pulse in the configuration, with fields for its amplitude and length and
 * a button to feel it. Edits go into VibrateManager's table of levels, not back into Config.
 */
namespace Lexorin.Game.Platform;

/// <summary>The tab that sets how strong and how long a pulse of each level is.</summary>
internal static class VibrateAndroidPanel
{
    private static VibrateManager Manager => VibrateManager.Instance;

    public static IElement Build() => Sheet.Card(Space.M,
        DevKit.Note("Each level's amplitude and length in ms"),
        Stack.Column(Space.S, Manager.Config.Android.Select(pulse => Row(pulse.Level))));

    private static IElement Row(int level)
    {
        return Stack.Row(Space.S,
            DevKit.Note($"{level}").Wide(60),
            DevKit.NumberField("Amplitude", Pulse().AndroidAmplitude,
                amplitude => Manager.SetVibrateAndroidData(level, amplitude, Pulse().AndroidMill)),
            DevKit.NumberField("Length", Pulse().AndroidMill,
                length => Manager.SetVibrateAndroidData(level, Pulse().AndroidAmplitude, length)),
            DevKit.Action("Test", () => Interface.Shake((EVibrateID)level)).Wide(DevKit.cNarrow))
            .Named($"Level{level}");

        // Looks the level up at each call. If amplitude goes from 80 to 120, a later edit of
        // length passes on 120; a value captured once would bring back 80.
        VibrateAndroidData Pulse() => Manager.GetVibrateAndroidData(level);
    }
}
