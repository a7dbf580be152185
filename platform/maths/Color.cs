/*
 * Stores a colour as four floats in display space and converts it to and from linear light and hex
 * text. Arithmetic works on the stored values and does not clamp, so channels can pass 1. Parse
 * wraps TryParse and throws where that returns false.
 */
using System.Globalization;

namespace Kiln.Platform;

/// <summary>A colour as the screen shows it (sRGB), 0 to 1 a channel. Channels above 1 glow.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// A plain power curve stands in for the exact sRGB one; ToLinear and FromLinear must share it
    /// to undo each other.
    /// </summary>
    const float Gamma = 2.2f;

    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled as well, which Lerp relies on: its two weights add up to 1, so blending two
    /// opaque colours stays opaque.
    /// </summary>
    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>Blends two colours; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Maths.Clamp01(t);
        return a * (1 - t) + b * t;
    }

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string hex) =>
        TryParse(hex, out Color color) ? color : throw new FormatException($"'{hex}' is not a colour");

    public static bool TryParse(string hex, out Color color)
    {
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#') return false;
        // The length check leaves at most eight digits, so the value fits 32 bits; this style also
        // refuses signs and spaces.
        if (!uint.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out uint bits)) return false;
        // Six digits gain an opaque alpha byte: "#ff8000" becomes 0xff8000ff, which reads below as
        // about (1, 0.502, 0, 1).
        if (hex.Length == 7) bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    /// <summary>The colour that shows an amount of light, in which models keep theirs.</summary>
    public static Color FromLinear(Vector4 light) =>
        new(MathF.Pow(light.X, 1 / Gamma), MathF.Pow(light.Y, 1 / Gamma), MathF.Pow(light.Z, 1 / Gamma), light.W);

    /// <summary>
    /// A negative channel raised to a fractional power would be NaN, so its size is used and its
    /// sign dropped. A channel of 0.5 gives about 0.218; alpha passes through unchanged.
    /// </summary>
    public readonly Vector4 ToLinear() =>
        new(MathF.Pow(MathF.Abs(R), Gamma), MathF.Pow(MathF.Abs(G), Gamma), MathF.Pow(MathF.Abs(B), Gamma), A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public override readonly string ToString() => $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})";
}
