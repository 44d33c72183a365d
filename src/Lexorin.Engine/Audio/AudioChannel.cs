namespace Lexorin.Engine;

/// <summary>One voice of the <see cref="Mixer"/>: it plays one sound at a time.</summary>
public sealed class AudioChannel
{
    private readonly Mixer mMixer;
    private int mPosition;
    private bool mLoops;

    internal AudioChannel(Mixer mixer) => mMixer = mixer;

    /// <summary>The sound that is playing or paused; null when the channel is idle.</summary>
    public Sound? Sound { get; private set; }

    public bool IsBusy => Sound != null;
    public bool IsPaused { get; private set; }

    public void Play(Sound sound, bool loop = false)
    {
        lock (mMixer.Gate)
            (Sound, mPosition, mLoops, IsPaused) = (sound.Samples.IsEmpty ? null : sound, 0, loop, false);
        mMixer.Announce(sound);
    }

    public void Stop()
    {
        lock (mMixer.Gate)
            Sound = null;
    }

    public void Pause() => IsPaused = IsBusy;

    public void Resume() => IsPaused = false;

    /// <summary>Moves on by a number of samples, adding them to the output unless that is empty.</summary>
    internal void Advance(int count, Span<float> output)
    {
        for (var done = 0; done < count && Sound != null && !IsPaused;)
        {
            var samples = Sound.Samples;
            var taken = Math.Min(count - done, samples.Length - mPosition);
            for (var i = 0; i < taken && !output.IsEmpty; i++)
                output[done + i] += samples[mPosition + i] / 32768f;

            done += taken;
            mPosition = (mPosition + taken) % samples.Length;
            if (mPosition == 0 && !mLoops)
                Sound = null;
        }
    }
}
