namespace Kiln.Core;

/// <summary>Channels that are used in rotation, whatever is still playing on them.</summary>
sealed class ChannelPool
{
    readonly AudioBuffer[] channels;

    /// <summary>The channel used last; 0 at first, so the first sound goes to channel 1.</summary>
    public int lastUsed { get; private set; }

    public ChannelPool(Transform parent, string prefix, int count, int indexVolume, bool loops = false)
    {
        channels = new AudioBuffer[count];
        for (int i = 0; i < count; i++)
        {
            SoundSource source = new SceneObject($"{prefix}_{i}", parent).Add<SoundSource>();
            (source.playOnEnable, source.loop) = (false, loops);
            channels[i] = new AudioBuffer(source, indexVolume);
        }
    }

    public AudioBuffer Next() => channels[lastUsed = (lastUsed + 1) % channels.Length];

    public void Stop(Predicate<SoundClip> isMeant, float fadeOut)
    {
        foreach (AudioBuffer channel in channels)
        {
            if (channel.GetAudioClip() is { } clip && isMeant(clip)) channel.Stop(fadeOut);
        }
    }

    public void StopNamesakes(SoundClip? clip, float fadeOut) => Stop(playing => playing.Name == clip?.Name, fadeOut);

    public void StopAll(float fadeOut) => Stop(_ => true, fadeOut);

    public void Update()
    {
        foreach (AudioBuffer channel in channels) channel.Update();
    }
}
