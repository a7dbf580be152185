using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>
/// Plays one clip of its own, and any number of one-shots over it. It keeps unscaled time, and falls silent when it
/// is disabled.
/// </summary>
public sealed partial class SoundSource : Component
{
    /// <summary>Beyond this the oldest one-shot, by then a faint tail, gives way.</summary>
    const int MostOneShots = 12;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? clip;

    /// <summary>0 to 1, for the one-shots too.</summary>
    public float volume = 1;

    /// <summary>Speed of play, for the one-shots too. At 0 nothing is heard.</summary>
    public float pitch = 1;

    public bool loop;

    /// <summary>Plays <see cref="clip"/> each time the source is enabled, as when a pooled effect is reused.</summary>
    public bool playOnEnable = true;

    public MixerGroup? group;

    readonly List<Voice> oneShots = [];
    Voice own;

    /// <summary>Whether <see cref="clip"/> is playing or held by the pause. One-shots do not count.</summary>
    public bool IsPlaying => own.Clip != null && own.Clip == clip;

    bool IsHeld => Sound.Paused && group is not { playsWhilePaused: true };

    float Speed => MathF.Max(pitch, 0) * dopplerShift;

    /// <summary>Plays <see cref="clip"/> from its start.</summary>
    public void Play() => own = clip != null && IsActiveAndEnabled ? new Voice(clip, 1) : default;

    /// <summary>Plays a clip to its end, over whatever else is playing. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? shot, float shotVolume = 1)
    {
        if (shot == null || !IsActiveAndEnabled) return;
        if (oneShots.Count == MostOneShots) oneShots.RemoveAt(0);
        oneShots.Add(new Voice(shot, shotVolume));
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        own = default;
        oneShots.Clear();
    }

    protected override void WhenEnabled()
    {
        Sound.Sources.Add(this);
        ForgetMotion();
        if (playOnEnable) Play();
    }

    protected override void WhenDisabled()
    {
        Sound.Sources.Remove(this);
        Stop();
    }

    protected override void AfterFrame()
    {
        if (doppler > 0) FollowMotion();
        if (IsHeld) return;

        float seconds = Clock.UnscaledDelta * Speed;
        if (!IsPlaying || !own.Advance(seconds, loop)) own = default;
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(oneShots)[i].Advance(seconds, loop: false)) oneShots.RemoveAt(i);
        }
    }

    internal void Report(List<HeardVoice> heard, Transform? listener)
    {
        if (IsHeld || Speed == 0 || (!IsPlaying && oneShots.Count == 0)) return;
        Vector2 gain = Maths.Clamp01(volume) * (group?.Gain ?? 1) * SpatialGain(listener);
        // Written so that a NaN, which would poison the whole mix, counts as silence.
        if (!(gain.X + gain.Y > 0 && float.IsFinite(Speed))) return;

        if (IsPlaying) heard.Add(own.Heard(loop, Speed, gain));
        foreach (Voice shot in oneShots) heard.Add(shot.Heard(loop: false, Speed, gain));
    }
}
