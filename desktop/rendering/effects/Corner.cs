namespace Kiln.Desktop;

/// <summary>A vertex of an effect.</summary>
/// <param name="Light">Towards the sun in the sprite's own axes, and the glow.</param>
/// <param name="Sprite">
/// The point of the sprite sheet. Z is 0, or for a ribbon runs from 1, billowing, to 2, plain.
/// </param>
readonly record struct Corner(Vector3 Position, Vector4 Color, Vector4 Light, Vector3 Sprite)
{
    /// <summary>The same corner moved, on the sheet as well.</summary>
    public Corner Shifted(Vector3 offset, float across, float down) =>
        new(Position + offset, Color, Light, Sprite + new Vector3(across, down, 0));
}
