/*
 * Adds reverberation to a buffer in place. Apply sums six damped echo lines into a separate wet
 * buffer, runs that through two all-pass filters in turn, and mixes it back over the untouched dry
 * sound. The buffer keeps its length, so the caller must leave room for the tail.
 */
namespace Lexorin.Packer;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>
    /// The time in which an echo falls to a thousandth, which is 60 dB. Synthesiser.Mix adds this
    /// much silence for it to ring into.
    /// </summary>
    public const double cTailSeconds = 0.7;

    private const double cDamping = 0.4;
    private const double cDiffusion = 0.6;

    // Delays in samples. They are prime, so that their echoes never line up into a pitch.
    private static readonly int[] sEchoDelays = [1049, 1201, 1373, 1543, 1741, 1951];
    private static readonly int[] sSmearDelays = [347, 131];

    public static void Apply(double[] samples, double amount)
    {
        var wet = new double[samples.Length];
        foreach (var delay in sEchoDelays)
            AddEchoes(samples, delay, wet);
        foreach (var delay in sSmearDelays)
            Smear(wet, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / sEchoDelays.Length;
    }

    private static void AddEchoes(double[] dry, int delay, double[] wet)
    {
        // The loss per trip grows with the delay, so long and short lines die away together: after
        // cTailSeconds the trips multiply to 0.001.
        var feedback = Math.Pow(0.001, delay / (cTailSeconds * Sound.cSampleRate));
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot holds what was written delay samples ago, so it must be read before it is
            // overwritten below.
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            // Keeps 0.6 of the new echo and 0.4 of the last result, a low-pass that dulls the
            // sound further on each trip.
            damped = double.Lerp(echo, damped, cDamping);
            echo = dry[i] + damped * feedback;
        }
    }

    private static void Smear(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * cDiffusion;
            samples[i] = delayed - line[i % delay] * cDiffusion;
        }
    }
}
