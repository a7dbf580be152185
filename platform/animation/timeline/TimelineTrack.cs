namespace Kiln.Platform;

/// <summary>A row of clips of one kind, which all drive the same thing.</summary>
public abstract class TimelineTrack
{
    public List<TimelineClip> clips = [];

    public abstract Entity? Binding { get; }

    protected internal abstract ClipAsset CreateClipAsset();
}
