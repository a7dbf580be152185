/*
 * Holds the size of a camera's target, 256 by 256 until set; Size drops fractions, then clamps, so
 * 0.5 becomes 1.
 */
namespace Kiln.Platform;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture : Texture2D
{
    public RenderTexture() => (Width, Height) = (256, 256);

    [Authored]
    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (Maths.Clamp((int)value.X, 1, 4096), Maths.Clamp((int)value.Y, 1, 4096));
    }
}
