namespace Kiln.Platform;

/// <summary>While enabled, shows the picture of the camera on the same object as on an old monitor.</summary>
public sealed class RetroEffect : Component
{
    /// <summary>Scan lines from the top of the picture to its bottom.</summary>
    public float lines = 240;

    /// <summary>How dark the gaps between the lines are, 0 to 1.</summary>
    public float lineDepth = 0.14f;

    /// <summary>How dark the corners are, 0 to 1.</summary>
    public float vignette = 0.5f;
}
