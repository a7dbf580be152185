namespace Kiln.Platform;

/// <summary>A kind of weather.</summary>
public sealed class Weather : Asset
{
    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float clouds = 0.35f;

    /// <summary>How far the sky turns grey and the sun pale, 0 to 1.</summary>
    public float gloom;

    /// <summary>Metres over which haze hides two thirds of the land.</summary>
    public float visibility = 7000;

    /// <summary>How high the haze climbs into the sky, 0 to 1.</summary>
    public float mist;

    /// <summary>0 to 1.</summary>
    public float rain;

    /// <summary>Metres a second. It drives the clouds and slants the rain.</summary>
    public float wind = 12;

    internal void Blend(Weather from, Weather to, float t)
    {
        clouds = Maths.Lerp(from.clouds, to.clouds, t);
        gloom = Maths.Lerp(from.gloom, to.gloom, t);
        visibility = 1 / Maths.Lerp(1 / from.visibility, 1 / to.visibility, t);
        mist = Maths.Lerp(from.mist, to.mist, t);
        rain = Maths.Lerp(from.rain, to.rain, t);
        wind = Maths.Lerp(from.wind, to.wind, t);
    }
}
