namespace Kiln.Platform;

/// <summary>Plays tracks of clips in game time. A clip that one frame jumps over still gets that frame.</summary>
public sealed class TimelinePlayer : Component
{
    [Shorthand]
    public TimelineTrack[] tracks = [];

    public bool playOnEnable;
    public bool loop;

    /// <summary>Made afresh for each play from the start; null while stopped.</summary>
    Playable[]? playables;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds from the start.</summary>
    public float Time { get; private set; }

    /// <summary>Where the last clip ends.</summary>
    public float Duration { get; private set; }

    /// <summary>Starts from the beginning, or goes on after a pause.</summary>
    public void Play()
    {
        if (playables == null) Rewind();
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Time, playables) = (false, 0, null);

    protected override void WhenEnabled()
    {
        if (playOnEnable) Play();
    }

    protected override void WhenDisabled() => Stop();

    protected override void EveryFrame()
    {
        if (!IsPlaying || playables is not { } playing) return;
        Time += Clock.Delta;
        foreach (Playable playable in playing)
        {
            playable.Process(Time);

            // The clip may have stopped this very player.
            if (playables != playing) return;
        }

        if (Time < Duration) return;
        if (loop && Duration > 0) Rewind(Time % Duration);
        else Stop();
    }

    void Rewind(float time = 0)
    {
        playables = [.. tracks.SelectMany(track => track.clips.Select(clip => new Playable(this, track, clip)))];
        Duration = playables.Select(playable => playable.End).DefaultIfEmpty().Max();
        Time = time;
    }

    sealed class Playable(TimelinePlayer player, TimelineTrack track, TimelineClip clip)
    {
        readonly ClipBehaviour behaviour = track.CreateClipAsset().CreatePlayable(player, player.SceneObject);
        bool hasBegun;

        public float End => clip.start + clip.duration;

        public void Process(float time)
        {
            if (time < clip.start || (hasBegun && time >= End)) return;
            if (!hasBegun) behaviour.WhenPlayBegins();
            hasBegun = true;
            behaviour.ProcessFrame(track.Binding);
        }
    }
}
