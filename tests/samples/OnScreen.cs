namespace Kiln.Tests;

/// <summary>Where things fall on the screen, for samples that must keep them apart.</summary>
static class OnScreen
{
    /// <summary>Square pixels that two boxes share.</summary>
    public static float Shared(SceneObject a, SceneObject b) => Area(a.Require<Box>().ScreenRect, b.Require<Box>().ScreenRect);

    /// <summary>Whether a box lies over any of what the main camera shows of a thing and the things on it.</summary>
    public static bool Hides(SceneObject box, SceneObject thing) =>
        Area(box.Require<Box>().ScreenRect, Outline(thing)) > 0;

    static Rect Outline(SceneObject thing)
    {
        Bounds all = thing.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
        Vector2[] corners =
        [
            .. from x in new[] { all.Min.X, all.Max.X }
            from y in new[] { all.Min.Y, all.Max.Y }
            from z in new[] { all.Min.Z, all.Max.Z }
            select SceneCamera.Main!.WorldToScreen(new Vector3(x, y, z)).AsVector2(),
        ];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    static float Area(Rect a, Rect b)
    {
        Rect both = a.Overlap(b);
        return MathF.Max(both.Width, 0) * MathF.Max(both.Height, 0);
    }
}
