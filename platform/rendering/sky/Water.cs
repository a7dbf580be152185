namespace Kiln.Platform;

/// <summary>A sea without end, level with its object.</summary>
public sealed class Water : Renderer
{
    /// <summary>Its colour when looked straight into, in full daylight.</summary>
    public Color color = new(0.03f, 0.27f, 0.38f);

    /// <summary>How steep the waves are.</summary>
    public float choppiness = 1;
}
