/*
 * Plays clips on four pools of channels: music, 2D sounds, 3D sounds and voices. WhenCreated
 * builds the pools, so nothing can be played or stopped before it has run. A Play method takes the
 * next channel of its pool in rotation, and a Stop method fades out those channels whose clip
 * matches. EveryFrame moves the fades along and applies the global volumes.
 */
namespace Kiln.Core;

/// <summary>Plays the music, sounds and voices that scripts start. Fades are in seconds.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Bounds how many clips can overlap: an eleventh music clip takes over the channel of the
    /// first, even if that is still playing.
    /// </summary>
    public const int MAX_MUSIC_SOURCES = 10;
    /// <summary>
    /// Counts for 2D and 3D separately, so 100 sources are made for sounds.
    /// </summary>
    public const int MAX_SOUND_SOURCES = 50;
    public const int MAX_VOICE_SOURCES = 10;

    ChannelPool musicSources = null!;
    ChannelPool sound2DSources = null!;
    ChannelPool sound3DSources = null!;
    ChannelPool voiceSources = null!;

    /// <summary>The channel of each pool that was used last.</summary>
    public int musicIndex => musicSources.lastUsed;

    /// <inheritdoc cref="musicIndex"/>
    public int sound2DIndex => sound2DSources.lastUsed;

    /// <inheritdoc cref="musicIndex"/>
    public int sound3DIndex => sound3DSources.lastUsed;

    /// <inheritdoc cref="musicIndex"/>
    public int voiceIndex => voiceSources.lastUsed;

    /// <summary>Music loops until it is stopped.</summary>
    public void PlayMusic(SoundClip? audioClip, float fadeIn = 0, float volume = 1, MixerGroup? mixer = null) =>
        musicSources.Next().Play(audioClip, fadeIn, volume, mixer);

    public void PlaySound2D(SoundClip? audioClip, float fadeIn = 0, float volume = 1, MixerGroup? mixer = null) =>
        sound2DSources.Next().Play(audioClip, fadeIn, volume, mixer);

    public void PlaySound3D(
        SoundClip? audioClip, float fadeIn, Vector3 position, float spatialBlend, float pitch,
        float volume = 1, MixerGroup? mixer = null)
    {
        // Blend, pitch and position are set before Play, or the clip would start with those of the
        // channel's previous sound.
        AudioBuffer channel = sound3DSources.Next();
        channel.SetSpatialBlend(spatialBlend);
        channel.SetPitch(pitch);
        channel.SetPosition(position);
        channel.Play(audioClip, fadeIn, volume, mixer);
    }

    public void PlayVoice(SoundClip? audioClip, float fadeIn = 0, float volume = 1, MixerGroup? mixer = null) =>
        voiceSources.Next().Play(audioClip, fadeIn, volume, mixer);

    /// <summary>Stops that very clip, whereas sounds and voices are stopped by their clip's name.</summary>
    public void StopMusic(SoundClip? audioClip, float fadeOut = 0) =>
        musicSources.Stop(playing => playing == audioClip, fadeOut);

    /// <summary>
    /// Matching by name reaches each channel that plays a clip so named, even if it is a different
    /// clip object.
    /// </summary>
    public void StopSound2D(SoundClip? audioClip, float fadeOut = 0) =>
        sound2DSources.StopNamesakes(audioClip, fadeOut);

    public void StopSound3D(SoundClip? audioClip, float fadeOut = 0) =>
        sound3DSources.StopNamesakes(audioClip, fadeOut);

    public void StopVoice(SoundClip? audioClip, float fadeOut = 0) => voiceSources.StopNamesakes(audioClip, fadeOut);

    /// <summary>
    /// Searches both pools, since the same clip may be playing in either or in both.
    /// </summary>
    public void StopSound(SoundClip? audioClip, float fadeOut = 0)
    {
        StopSound2D(audioClip, fadeOut);
        StopSound3D(audioClip, fadeOut);
    }

    /// <summary>
    /// A fade of 0 silences the channels within this call, while a longer one leaves them playing
    /// until Update has brought them down.
    /// </summary>
    public void StopAllMusic(float fadeOut = 0) => musicSources.StopAll(fadeOut);

    public void StopAllSounds(float fadeOut = 0)
    {
        sound2DSources.StopAll(fadeOut);
        sound3DSources.StopAll(fadeOut);
    }

    public void StopAllVoices(float fadeOut = 0) => voiceSources.StopAll(fadeOut);

    public void StopAllAudios(float fadeOut = 0)
    {
        StopAllMusic(fadeOut);
        StopAllSounds(fadeOut);
        StopAllVoices(fadeOut);
    }

    protected override void WhenCreated()
    {
        // Music alone loops. Both sound pools share one volume index, so the global sound volume
        // governs 2D and 3D alike.
        musicSources = new ChannelPool(Transform, "music", MAX_MUSIC_SOURCES, INDEX_VOLUME_MUSIC, loops: true);
        sound2DSources = new ChannelPool(Transform, "sound2D", MAX_SOUND_SOURCES, INDEX_VOLUME_SOUND);
        sound3DSources = new ChannelPool(Transform, "sound3D", MAX_SOUND_SOURCES, INDEX_VOLUME_SOUND);
        voiceSources = new ChannelPool(Transform, "voice", MAX_VOICE_SOURCES, INDEX_VOLUME_VOICE);
    }

    /// <summary>
    /// Hands the manager to the save system as an IGameSave, whose data are the global volumes.
    /// </summary>
    protected override void OnCreate() => SaveLoadManager.Instance.Initialize(this);

    protected override void EveryFrame()
    {
        // Playing channels recompute their volume here even when no fade is under way, which is
        // how a changed global volume reaches clips already started.
        musicSources.Update();
        sound2DSources.Update();
        sound3DSources.Update();
        voiceSources.Update();
    }
}
