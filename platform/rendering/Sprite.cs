namespace Kiln.Platform;

/// <summary>A picture as the interface uses it. Any picture's path also serves as a plain sprite.</summary>
public sealed class Sprite : Asset
{
    public Texture2D? texture;

    /// <summary>Pixels at the left, bottom, right and top that keep their size when the sprite is stretched.</summary>
    public Vector4 border;
}
