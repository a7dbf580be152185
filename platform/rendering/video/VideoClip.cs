namespace Kiln.Platform;

/// <summary>A film without sound: a row of pictures.</summary>
public sealed class VideoClip : Asset
{
    public Texture2D[] frames = [];
    public float framesPerSecond = 12;

    public float Length => frames.Length / framesPerSecond;
}
