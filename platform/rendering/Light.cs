namespace Kiln.Platform;

/// <summary>A lamp that shines all around. The sun and the moon belong to the sky.</summary>
public sealed class Light : Component
{
    public Color color = Color.White;
    public float intensity = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float range = 10;

    /// <summary>Seconds from being enabled until it has died away, for a flash; 0 for a steady light.</summary>
    public float fadeTime;

    float enabledAt;

    /// <summary>The enabled lights.</summary>
    public static List<Light> All => field ??= [];

    /// <summary>The intensity after fading.</summary>
    public float Brightness => intensity * (1 - Maths.InverseLerp(0, fadeTime, Clock.Time - enabledAt));

    protected override void WhenEnabled()
    {
        enabledAt = Clock.Time;
        All.Add(this);
    }

    protected override void WhenDisabled() => All.Remove(this);
}
