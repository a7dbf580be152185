namespace Kiln.Platform;

/// <summary>
/// The colours of a clear sky, each by the hour from 0 to 24, and the pictures that clouds are made of.
/// </summary>
public sealed class SkyStyle : Asset
{
    public const string Path = "settings/sky";

    public Gradient zenith = new();

    /// <summary>A third of the way up.</summary>
    public Gradient middle = new();

    /// <summary>Below the sun or the moon.</summary>
    public Gradient horizon = new();

    /// <summary>Opposite the sun or the moon.</summary>
    public Gradient farHorizon = new();

    /// <summary>Added around the sun or the moon.</summary>
    public Gradient glow = new();

    /// <summary>What the sun or the moon casts on the scene.</summary>
    public Gradient sunlight = new();

    /// <summary>What reaches the shadows from the rest of the sky.</summary>
    public Gradient skylight = new();

    public Gradient cloudLight = new();
    public Gradient cloudShade = new();

    /// <summary>0 by day, 1 when all the stars are out.</summary>
    public Curve night = new();

    /// <summary>Degrees above the horizon.</summary>
    public Curve sunHeight = new();

    /// <summary>Degrees to the right of +Z.</summary>
    public Curve sunBearing = new();

    /// <inheritdoc cref="sunHeight"/>
    public Curve moonHeight = new();

    /// <inheritdoc cref="sunBearing"/>
    public Curve moonBearing = new();

    /// <summary>
    /// Two columns of four clouds, lit from the left (red), from the right (green) and from behind (blue).
    /// </summary>
    public Texture2D? cumulus;

    /// <summary>A tile of the cloud deck: thickness (red), fine wisps (green) and the thickness's slopes.</summary>
    public Texture2D? deck;

    /// <summary>
    /// A tile of the sea: the slopes of its waves (red, green), their height (blue) and glints (alpha).
    /// </summary>
    public Texture2D? waves;
}
