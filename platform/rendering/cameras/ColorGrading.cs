namespace Kiln.Platform;

public sealed class ColorGrading : PostEffect
{
    public float saturation = 0.45f;
    public float contrast = 1.15f;
    public Color tint = new(0.86f, 1.04f, 0.92f);
}
