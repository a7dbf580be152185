namespace Kiln.Characters;

/// <summary>A place to send a character to, which it reaches facing the way that this object does.</summary>
public sealed class NavigationMarker : Component
{
    public Color color = new(1, 0.9216f, 0.0157f, 1);
    public string label = "";

    /// <summary>How near counts as there, in metres.</summary>
    public float stopThreshold;
}
