namespace Kiln.Platform;

public static class Alignment
{
    /// <summary>The place within a box: (0, 0) at its bottom left, (1, 1) at its top right.</summary>
    public static Vector2 Point(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
