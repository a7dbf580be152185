/*
 * Evaluates a style's curves and gradients at one hour and bends the results by the weather. Gloom
 * greys the colours first, then mist pulls the upper sky towards the mean of the greyed horizons.
 */
using System.Runtime.InteropServices;

namespace Kiln.Desktop;

/// <summary>
/// The sky of one moment, and the light that it gives. shaders/frame.glsl says what each value holds.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
struct SkyValues
{
    /// <summary>
    /// Field order is memory order here, so a change must be matched in the shader's block.
    /// </summary>
    public Vector4 ToLight, ToSun, ToMoon;
    public Vector4 Sunlight, Skylight;
    public Vector4 Zenith, Middle, Horizon, FarHorizon, Glow, CloudLight, CloudShade;
    public Vector4 Air;

    public readonly float Night => ToMoon.W;

    public static SkyValues Of(SkyStyle style, float hour, Weather weather)
    {
        float night = style.night.Evaluate(hour), gloom = weather.gloom;
        Vector3 sun = Direction(style.sunHeight.Evaluate(hour), style.sunBearing.Evaluate(hour));
        Vector3 moon = Direction(style.moonHeight.Evaluate(hour), style.moonBearing.Evaluate(hour));
        Vector4 horizon = Grey(style.horizon, 0.86f), farHorizon = Grey(style.farHorizon, 0.86f);
        Vector4 mist = (horizon + farHorizon) / 2;
        // The light's direction jumps from sun to moon when night reaches 0.5. Visibility is held
        // to at least 1, which keeps its inverse from passing 1.
        return new SkyValues
        {
            ToLight = new Vector4(night < 0.5f ? sun : moon, 0),
            ToSun = new Vector4(sun, 1 - gloom),
            ToMoon = new Vector4(moon, night),
            Sunlight = Grey(style.sunlight, 0.42f + night * 0.3f),
            Skylight = Grey(style.skylight, 1.14f),
            Zenith = Vector4.Lerp(Grey(style.zenith, 1.15f), mist, weather.mist * 0.6f),
            Middle = Vector4.Lerp(Grey(style.middle, 0.95f), mist, weather.mist),
            Horizon = horizon,
            FarHorizon = farHorizon,
            Glow = style.glow.Evaluate(hour).ToVector() * (1 - gloom * 0.8f),
            CloudLight = Grey(style.cloudLight, 0.74f),
            CloudShade = Grey(style.cloudShade, 0.6f),
            Air = new Vector4(weather.clouds, 1 / MathF.Max(weather.visibility, 1), weather.mist, gloom),
        };

        // Gloom drains a colour towards a cool grey of a given brightness.
        Vector4 Grey(Gradient colors, float brightness)
        {
            Vector4 color = colors.Evaluate(hour).ToVector();
            // The weights sum to 1, so pure red has a brightness of 0.3 and becomes (0.279, 0.3,
            // 0.33).
            Vector4 grey = new Vector4(0.93f, 1, 1.1f, 0) * Vector4.Dot(color, new Vector4(0.3f, 0.55f, 0.15f, 0));
            // By day full gloom leaves only the grey; at full night 60% of the colour survives in
            // it.
            return Vector4.Lerp(color, Vector4.Lerp(grey, color, night * 0.6f) * brightness, gloom);
        }
    }

    /// <summary>
    /// A positive turn about X points down, hence the minus: a height of 90 gives straight up.
    /// </summary>
    static Vector3 Direction(float height, float bearing) =>
        Quaternion.FromEuler(-height, bearing, 0) * Vector3.Forward;
}
