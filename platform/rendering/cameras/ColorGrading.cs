/*
 * Adds saturation, contrast and tint to PostEffect's switch and intensity.
 */
namespace Kiln.Platform;

public sealed class ColorGrading : PostEffect
{
    public float saturation = 0.8f;
    public float contrast = 1.14f;
    public Color tint = new(0.94f, 1.04f, 1.02f);
}
