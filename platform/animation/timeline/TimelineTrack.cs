namespace Kiln.Platform;

/// <summary>A row of clips of one kind, which all drive the same thing.</summary>
public abstract class TimelineTrack
{
    public List<TimelineClip> clips = [];

    public abstract Entity? Binding { get; }

    /// <summary>What this track's clips are called.</summary>
    protected abstract string ClipName { get; }

    public TimelineClip CreateClip(float start)
    {
        clips.Add(new TimelineClip { displayName = ClipName, start = start });
        return clips[^1];
    }

    protected internal abstract ClipAsset CreateClipAsset();
}
