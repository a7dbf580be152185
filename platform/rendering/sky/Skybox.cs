namespace Kiln.Platform;

/// <summary>A sky that stands still: one hour of one weather. It lights the scene as well.</summary>
public sealed class Skybox : Asset
{
    /// <summary>0 to 24.</summary>
    public float hour = 10;

    public Weather weather = new();
}
