namespace Lexorin.Packer;

/// <summary>The instruments of the synthesiser.</summary>
public enum EVoice
{
    /// <summary>A plain tone: a thud when low, a bubble when it glides.</summary>
    Sine,
    Marimba,
    Bell,

    /// <summary>A warm tone that swells and holds.</summary>
    Pad,

    /// <summary>A band of noise: paper, air and fire.</summary>
    Noise,
}

/// <summary>Plays single notes.</summary>
internal static class Voices
{
    private const double cRate = Sound.cSampleRate;
    private const double cHighestPartial = 12000;
    private const double cStruckDecay = 5;
    private const double cNoiseDecay = 3;
    private const double cNoiseDamping = 1.1;
    private const double cNoiseBandwidthAtUnitGain = 10000;

    private static readonly Dictionary<EVoice, Partial[]> sTimbres = new()
    {
        [EVoice.Sine] = [new(1, 1, 0)],
        [EVoice.Marimba] = [new(1, 1, 0), new(2, 0.08, 6), new(4, 0.24, 18), new(9.9, 0.05, 50)],
        [EVoice.Bell] = [new(1, 0.8, 0), new(1.003, 0.2, 0), new(2, 0.22, 3), new(3.01, 0.08, 7), new(5.4, 0.04, 16)],
        [EVoice.Pad] = [new(1, 0.6, 0), new(1.004, 0.25, 0), new(2, 0.25, 1), new(3, 0.1, 2), new(4, 0.04, 3)],
    };

    /// <summary>Adds one note of the layer to <paramref name="output"/>, which is as long as the note.</summary>
    public static void Play(SoundLayer layer, double frequency, int seed, Span<double> output)
    {
        if (layer.Voice == EVoice.Noise)
        {
            PlayNoise(layer, frequency, seed, output);
            return;
        }

        foreach (var partial in sTimbres[layer.Voice].Where(each => each.Ratio * frequency < cHighestPartial))
            PlayPartial(layer, frequency, partial, output);
    }

    private static void PlayPartial(SoundLayer layer, double frequency, Partial partial, Span<double> output)
    {
        var decay = partial.ExtraDecay + (layer.Voice == EVoice.Pad ? 0 : cStruckDecay);
        var phase = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var time = i / cRate;
            output[i] += Math.Sin(phase) * partial.Gain * Envelope(layer, time, decay);
            phase += Math.Tau * partial.Ratio * Pitch(layer, frequency, time) / cRate;
        }
    }

    // White noise through a state-variable band-pass, then a gentle low-pass that takes the hiss off.
    private static void PlayNoise(SoundLayer layer, double frequency, int seed, Span<double> output)
    {
        var random = new Random(seed);
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var time = i / cRate;
            var pitch = Math.Min(Pitch(layer, frequency, time), cRate / 7);
            var tuning = 2 * Math.Sin(Math.PI * pitch / cRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - cNoiseDamping * band);
            smooth += tuning * (band - smooth);
            output[i] += smooth * Math.Sqrt(cNoiseBandwidthAtUnitGain / pitch) * Envelope(layer, time, cNoiseDecay);
        }
    }

    private static double Pitch(SoundLayer layer, double frequency, double time) =>
        layer.Glide == 0 ? frequency : frequency * Math.Pow(2, layer.Glide / 12 * time / layer.Length);

    // Starts and ends at exactly zero, so that no note clicks.
    private static double Envelope(SoundLayer layer, double time, double decay)
    {
        if (time < layer.Attack)
            return layer.Gain * (1 - Math.Cos(Math.PI * time / layer.Attack)) / 2;

        var spent = (time - layer.Attack) / (layer.Length - layer.Attack);
        return layer.Gain * Math.Exp(-decay * spent) * (1 + Math.Cos(Math.PI * spent * spent)) / 2;
    }

    private readonly record struct Partial(double Ratio, double Gain, double ExtraDecay);
}
