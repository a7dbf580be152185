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
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2 - 0.01f);
        int steps = radius * magnification < 1 ? 0 : (int)MathF.Ceiling(1.5f * MathF.Sqrt(radius * magnification));
        Vector2 reach = area.Size / 2 - new Vector2(steps == 0 ? 0 : radius);
        local.Clear();
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Vector2 hub = area.Centre + reach * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            if (steps == 0) local.Add(hub);
            for (int step = 0; step <= steps && steps > 0; step++)
            {
                (float sin, float cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
                local.Add(hub + new Vector2(cos, sin) * radius);
            }
        }
        Finish(toScreen, isOpen: false);
    }

    public void SetPolygon(Rect area, Vector2[] shares, bool isOpen, in Matrix3x2 toScreen)
    {
        local.Clear();
        foreach (Vector2 share in shares) local.Add(area.Min + area.Size * share);
        Finish(toScreen, isOpen);
    }

    void Finish(in Matrix3x2 toScreen, bool isOpen)
    {
        IsOpen = isOpen;
        Corners.Clear();
        float winding = DoubledArea() * toScreen.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i < local.Count; i++)
        {
            Vector2 before = Side(isOpen && i == 0 ? 0 : i - 1, toScreen);
            Vector2 after = Side(isOpen && i == local.Count - 1 ? i - 1 : i, toScreen);
            Vector2 mitre =
                ((before + after) / MathF.Max(1 + Vector2.Dot(before, after), 1e-3f)).ClampedTo(LongestMitre);
            Corners.Add(
                new Corner(local[i], Vector2.Transform(local[i], toScreen), new Vector2(mitre.Y, -mitre.X) * winding));
        }
    }

    Vector2 Side(int from, in Matrix3x2 toScreen) =>
        Vector2.TransformNormal(At(from + 1) - At(from), toScreen).Normalized;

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
