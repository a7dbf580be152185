namespace Kiln.Core;

/// <summary>One channel of the <see cref="AudioManager"/>: a source with a fade. Fades run in game time.</summary>
/// <param name="indexVolume">Which of the global volumes applies, besides the master.</param>
public sealed class AudioBuffer(SoundSource audio, int indexVolume)
{
    /// <summary>A fade no longer than this is immediate, and a level no higher is silence.</summary>
    const float ZERO = 0.001f;

    float clipVolume = 1;
    float smoothTime = 1;
    float opacityValue = 1;
    float opacityTarget = 1;
    float opacityVelocity;

    public SoundClip? GetAudioClip() => audio.clip;

    public void SetPosition(Vector3 position) => audio.Transform.Position = position;

    public void SetPitch(float pitch) => audio.pitch = pitch;

    public void SetSpatialBlend(float spatialBlend) => audio.spatialBlend = spatialBlend;

    public void Play(SoundClip? audioClip, float fadeDuration, float clipVolume, MixerGroup? mixer)
    {
        (this.clipVolume, smoothTime) = (clipVolume, fadeDuration);
        (opacityValue, opacityTarget, opacityVelocity) = (fadeDuration > ZERO ? 0 : 1, 1, 0);
        (audio.clip, audio.group) = (audioClip, mixer);
        audio.Play();
        // Or the first frame would be heard at the volume of the channel's previous clip.
        ApplyVolume();
    }

    public void Stop(float fadeDuration)
    {
        (smoothTime, opacityTarget, opacityVelocity) = (fadeDuration, 0, 0);
        if (fadeDuration <= ZERO) Release();
    }

    public void Update()
    {
        if (!audio.IsPlaying) return;
        opacityValue = Maths.Smooth(opacityValue, opacityTarget, ref opacityVelocity, smoothTime, Clock.Delta);
        ApplyVolume();
        if (opacityValue + opacityTarget <= ZERO) Release();
    }

    void ApplyVolume() => audio.volume = opacityValue * clipVolume
        * AudioManager.GLOBAL_VOLUMES[indexVolume] * AudioManager.GLOBAL_VOLUMES[AudioManager.INDEX_VOLUME_MASTR];

    void Release()
    {
        audio.Stop();
        audio.clip = null;
    }
}
