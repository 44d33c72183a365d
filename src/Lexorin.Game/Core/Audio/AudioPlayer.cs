/*
 * Keeps sounds by name while their bank is loaded, and plays them over a fixed set of mixer
 * channels. LoadBank has to come before Play can find a name. A loop is also recorded with the
 * channel it holds, so that Stop can end just that channel; the record stays until Stop removes
 * it.
 */
namespace Lexorin.Game.Core;

/// <summary>A configuration asset: the sounds that are loaded together.</summary>
public sealed record AudioBank(List<string> AudioNames);

/// <summary>Plays the sounds of the loaded banks by name, each on the first idle channel.</summary>
public sealed class AudioPlayer : MonoSingleton<AudioPlayer>
{
    private const int cChannelCount = 16;

    private readonly Dictionary<string, Sound?> mClipDic = [];
    private readonly Dictionary<string, AudioBank> mBankDic = [];
    private readonly Dictionary<string, AudioChannel> mLoopingSoundDic = [];

    private AudioChannel[] AudioSources { get; } =
        [.. Enumerable.Range(0, cChannelCount).Select(_ => Runtime.Current.Mixer.AddChannel())];

    public static AudioPlayer Ins => Instance;

    public void LoadBank(string bankName)
    {
        if (mBankDic.ContainsKey(bankName))
            return;

        var bank = AssetLoader.LoadConfig<AudioBank>(bankName);
        // A name may belong to only one loaded bank, as Add throws on a duplicate. A sound that
        // does not load is kept as null, and Play skips it.
        foreach (var name in bank.AudioNames)
            mClipDic.Add(name, AssetLoader.LoadByName<Sound>(name));
        mBankDic[bankName] = bank;
    }

    /// <summary>
    /// Channels already playing the bank's sounds are left alone; a loop can still be stopped by
    /// name, since its channel is recorded apart.
    /// </summary>
    public void UnloadBank(string bankName)
    {
        if (mBankDic.Remove(bankName, out var bank))
            bank.AudioNames.ForEach(name => mClipDic.Remove(name));
    }

    /// <summary>Plays a sound, unless sound is off or every channel is busy.</summary>
    public void Play(string audioName, bool loop = false)
    {
        if (!SettingManager.Instance.Get(SettingKey.cSound) || Find(audioName) is not { } sound)
            return;

        if (loop && mLoopingSoundDic.ContainsKey(audioName))
        {
            Logger.LogEF("[Audio] '{0}' is already looping", audioName);
            return;
        }

        // Checked before the loop is recorded, so a loop that finds no channel leaves no entry to
        // block a later try.
        if (AudioSources.FirstOrDefault(each => !each.IsBusy) is not { } channel)
            return;

        if (loop)
            mLoopingSoundDic[audioName] = channel;
        channel.Play(sound, loop);
    }

    /// <summary>Stops the sound's loop or, when it has none, every playing of it.</summary>
    public void Stop(string audioName)
    {
        // Only the loop's own channel stops here; other playings of the same sound go on.
        if (mLoopingSoundDic.Remove(audioName, out var looping))
        {
            looping.Stop();
        }
        else if (Find(audioName) is { } sound)
        {
            foreach (var channel in AudioSources.Where(each => each.Sound == sound))
                channel.Stop();
        }
    }

    public void PauseAll() => Array.ForEach(AudioSources, channel => channel.Pause());

    public void ResumeAll() => Array.ForEach(AudioSources, channel => channel.Resume());

    private Sound? Find(string audioName)
    {
        if (!mClipDic.TryGetValue(audioName, out var sound))
            Logger.LogEF("[Audio] No loaded bank has the sound '{0}'", audioName);
        return sound;
    }
}
