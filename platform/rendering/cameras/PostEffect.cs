namespace Kiln.Platform;

public class PostEffect
{
    public bool active = true;
    public float intensity = 1;

    /// <summary>The intensity, or 0 while it is off.</summary>
    public float Strength => active ? intensity : 0;
}
