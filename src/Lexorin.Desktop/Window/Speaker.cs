/*
 * Opens an SDL audio stream whose callback, Feed, pulls mono float samples from the mixer whenever
 * the device wants more. The mixer travels through native code as a GCHandle, which also keeps it
 * from being collected. HasDevice tells the mixer whether playback really started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one, the game simply stays silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int cSamplesAtOnce = 1024;

    private readonly SDL_AudioStream* mStream;
    private GCHandle mMixer;

    public Speaker(Mixer mixer)
    {
        // The Linux sound library prints a screenful when it is asked for a card that is not there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        mMixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Sound.cSampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            mStream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mMixer));
        }

        mixer.HasDevice = mStream is not null && SDL_ResumeAudioStreamDevice(mStream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed resolves the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(mStream);
        mMixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[cSamplesAtOnce];
        // Works in blocks that fit the stack buffer: 2500 samples are mixed as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= cSamplesAtOnce)
        {
            var count = Math.Min(left, cSamplesAtOnce);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
