namespace Kiln.Platform;

/// <summary>A span of a track, in seconds. A bare number in content is its start.</summary>
public sealed class TimelineClip
{
    [Shorthand]
    public float start;

    public float duration = 1;
}
