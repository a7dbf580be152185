/*
 * Builds a closed or open outline whose corners each carry a local place, a screen place and an
 * outward step in screen space. SetRounded and SetPolygon both replace the corners of the previous
 * call, and a radius under one pixel on the screen turns the first into the second.
 */
namespace Kiln.Desktop;

/// <summary>The edge of a shape on the screen, with the way outwards at each corner.</summary>
sealed class Contour
{
    const float LongestMitre = 3;

    readonly List<Vector2> local = [];

    public List<Corner> Corners { get; } = [];

    public bool IsOpen { get; private set; }

    public void SetRounded(Rect area, float radius, in Matrix3x2 toScreen, float magnification)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (radius * magnification < 1)
        {
            SetPolygon(area, [new(1, 1), new(0, 1), new(0, 0), new(1, 0)], isOpen: false, toScreen);
            return;
        }

        IsOpen = false;
        Corners.Clear();
        // Growing with the root keeps the chords within about 0.14 pixels of the arc. A radius of
        // 16 pixels gives 6 steps, so 7 corners a quarter.
        int steps = (int)MathF.Ceiling(1.5f * MathF.Sqrt(radius * magnification));
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            Vector2 hub = area.Centre + (area.Size / 2 - new Vector2(radius)) * side;
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
                Vector2 point = hub + new Vector2(cos, sin) * radius;
                Vector2 outwards = Vector2.TransformNormal(new Vector2(cos, sin), toScreen).Normalized;
                Corners.Add(new Corner(point, Vector2.Transform(point, toScreen), outwards));
            }
        }
    }

    public void SetPolygon(Rect area, ReadOnlySpan<Vector2> shares, bool isOpen, in Matrix3x2 toScreen)
    {
        local.Clear();
        foreach (Vector2 share in shares) local.Add(area.Min + area.Size * share);
        IsOpen = isOpen;
        Corners.Clear();
        // The area's sign tells which way the corners run, and a mirroring matrix flips it;
        // without this the outward steps could point inwards.
        float winding = DoubledArea() * toScreen.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i < local.Count; i++)
        {
            // The ends of an open contour have one side each, which stands in for both.
            Vector2 before = Side(isOpen && i == 0 ? 0 : i - 1, toScreen);
            Vector2 after = Side(isOpen && i == local.Count - 1 ? i - 1 : i, toScreen);
            // Dividing by 1 plus the cosine moves both sides out by one pixel: a right angle gives
            // (1, 1). The floor and the clamp tame sides that nearly double back.
            Vector2 mitre =
                ((before + after) / MathF.Max(1 + Vector2.Dot(before, after), 1e-3f)).ClampedTo(LongestMitre);
            Corners.Add(
                new Corner(local[i], Vector2.Transform(local[i], toScreen), new Vector2(mitre.Y, -mitre.X) * winding));
        }
    }

    Vector2 Side(int from, in Matrix3x2 toScreen) =>
        Vector2.TransformNormal(At(from + 1) - At(from), toScreen).Normalized;

    /// <summary>
    /// Wraps by one turn, so -1 is the last corner and Count the first.
    /// </summary>
    Vector2 At(int index) => local[(index + local.Count) % local.Count];

    float DoubledArea()
    {
        float sum = 0;
        for (int i = 0; i < local.Count; i++) sum += Vector2.Cross(local[i], At(i + 1));
        return sum;
    }

    /// <param name="Outwards">Moves both of the corner's sides out by one pixel.</param>
    public readonly record struct Corner(Vector2 Local, Vector2 Screen, Vector2 Outwards);
}
