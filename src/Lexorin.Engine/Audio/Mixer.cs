namespace Lexorin.Engine;

/// <summary>Adds the channels up for a sound device. Without one, sounds run their course in silence.</summary>
public sealed class Mixer
{
    private const float cKnee = 0.7f;

    private readonly List<AudioChannel> mChannels = [];

    public event Action<Sound>? Played;

    /// <summary>Set by a host whose device calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every sound where it is, while the application is in the background.</summary>
    internal bool IsSuspended { get; set; }

    internal Lock Gate { get; } = new();

    public AudioChannel AddChannel()
    {
        var channel = new AudioChannel(this);
        lock (Gate)
            mChannels.Add(channel);
        return channel;
    }

    /// <summary>Fills a mono buffer with the next samples. The device may call this from its own thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        Advance(output.Length, output);
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Announce(Sound sound) => Played?.Invoke(sound);

    internal void AdvanceWithoutDevice(double seconds)
    {
        if (!HasDevice)
            Advance((int)(Math.Min(seconds, 1) * Sound.cSampleRate), []);
    }

    // Many sounds at once are rounded off softly instead of clipping.
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - cKnee;
        return excess <= 0 ? sample : MathF.CopySign(cKnee + (1 - cKnee) * MathF.Tanh(excess / (1 - cKnee)), sample);
    }

    private void Advance(int count, Span<float> output)
    {
        if (IsSuspended)
            return;

        lock (Gate)
        {
            foreach (var channel in mChannels)
                channel.Advance(count, output);
        }
    }
}
