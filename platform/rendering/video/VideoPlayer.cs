namespace Kiln.Platform;

/// <summary>Shows a clip as the texture of a renderer, in real time.</summary>
public sealed class VideoPlayer : Component
{
    public VideoClip? clip;

    /// <summary>The renderer on the same object, when there is none.</summary>
    public Renderer? screen;

    public bool loop;
    public bool playOnEnable;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Pauses, and goes back to the first picture.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        Show();
    }

    protected override void WhenEnabled()
    {
        Stop();
        if (playOnEnable) Play();
    }

    protected override void EveryFrame()
    {
        if (!IsPlaying || clip is not { Length: > 0 }) return;
        Time += Clock.UnscaledDelta;
        if (loop) Time %= clip.Length;
        Show();
        if (Time >= clip.Length) (IsPlaying, Time) = (false, 0);
    }

    void Show()
    {
        if (clip is not { frames.Length: > 0 } || (screen.OrNull() ?? Get<Renderer>()) is not { } renderer) return;
        renderer.OwnMaterial.texture =
            clip.frames[Maths.Clamp((int)(Time * clip.framesPerSecond), 0, clip.frames.Length - 1)];
    }
}
