/*
 * Renders a recipe to 16-bit samples. Mix lays the notes into one buffer with room for a tail,
 * Reverb is added if asked for, and a loop is then folded onto its own length. Loudness is set
 * after that, because both steps change the level. A sound that plays once is finally trimmed and
 * faded, while a loop is left whole so that its ends still meet.
 */
namespace Lexorin.Packer;

/// <summary>Turns the recipes under <c>content/sounds</c> into samples, the same ones every time.</summary>
public static class Synthesiser
{
    private const double cLoudnessWindowSeconds = 0.1;
    private const double cFadeSeconds = 0.01;
    private const double cInaudible = 0.0003;
    private const double cHighestPeak = 0.9;

    /// <exception cref="FormatException">The recipe is malformed, or its sound would be silent or clipped.</exception>
    public static short[] Render(SoundRecipe recipe)
    {
        var samples = Mix(recipe);
        if (recipe.Room > 0)
            Reverb.Apply(samples, recipe.Room);
        if (recipe.Loop > 0)
            samples = Wrap(samples, Count(recipe.Loop));
        SetLoudness(samples, recipe.Loudness);
        // Comes after SetLoudness, because cInaudible is compared with the final level.
        if (recipe.Loop <= 0)
            samples = EndSoftly(samples);
        // Peaks are at most cHighestPeak, so the largest value is about 29490 and fits a short.
        return Array.ConvertAll(samples, sample => (short)Math.Round(sample * short.MaxValue));
    }

    private static double[] Mix(SoundRecipe recipe)
    {
        // Voices divides by Length minus Attack, so the two must not be equal either.
        if (recipe.Layers.Any(layer => layer.At < 0 || layer.Step < 0 || layer.Length <= layer.Attack))
            throw new FormatException("a layer has a negative time, or ends before its attack does");

        // With At 0.5 and Step 0.1 the third note starts at 0.7 s; with Step 0 the notes sound
        // together as a chord.
        var notes = recipe.Layers
            .SelectMany(layer => layer.Frequencies().Select((frequency, index) =>
                (Layer: layer, Frequency: frequency, Start: Count(layer.At + index * layer.Step))))
            .ToList();
        // Without notes the end is 0, and the silent buffer is refused later by SetLoudness.
        var end = notes.Select(note => note.Start + Count(note.Layer.Length)).DefaultIfEmpty().Max();
        var samples = new double[end + Count(Reverb.cTailSeconds)];
        // The seed is the note's place in the whole recipe, so noise notes differ from each other
        // but are the same in each build.
        foreach (var (seed, (layer, frequency, start)) in notes.Index())
            Voices.Play(layer, frequency, seed, samples.AsSpan(start, Count(layer.Length)));
        return samples;
    }

    // What rings on past the end of a loop is heard at its start, which leaves no seam.
    private static double[] Wrap(double[] samples, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static void SetLoudness(double[] samples, double decibels)
    {
        // For example, -20 dB gives 0.1.
        var target = Math.Pow(10, decibels / 20);
        var level = LoudestLevel(samples);
        // Also keeps the division below from blowing up near-silence.
        if (level < cInaudible || target < cInaudible)
            throw new FormatException("it is silent");

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= target / level;
        if (samples.Max(Math.Abs) > cHighestPeak)
            throw new FormatException("it would clip: lower its loudness");
    }

    /// <summary>
    /// The highest root mean square over a sliding window, kept as a running sum of squares. A
    /// sound shorter than the window is still divided by the full window, so it counts as quieter
    /// than its own average.
    /// </summary>
    private static double LoudestLevel(double[] samples)
    {
        var window = Count(cLoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    private static double[] EndSoftly(double[] samples)
    {
        // FindLastIndex gives -1 when nothing is audible, which makes this an empty array.
        var audible = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) >= cInaudible) + 1)];
        var fade = Math.Min(Count(cFadeSeconds), audible.Length);
        // Runs backwards from the end: with a fade of 4, the last samples are scaled by 0.75, 0.5,
        // 0.25 and 0.
        for (var i = 0; i < fade; i++)
            audible[^(i + 1)] *= (double)i / fade;
        return audible;
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * Sound.cSampleRate);
}
