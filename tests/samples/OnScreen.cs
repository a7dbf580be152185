namespace Kiln.Tests;

/// <summary>Where things of the interface fall on the screen, for samples that must keep them apart.</summary>
static class OnScreen
{
    /// <summary>Square pixels that two boxes share.</summary>
    public static float Shared(SceneObject a, SceneObject b)
    {
        Rect both = a.Require<Box>().ScreenRect.Overlap(b.Require<Box>().ScreenRect);
        return MathF.Max(both.Width, 0) * MathF.Max(both.Height, 0);
    }

    /// <summary>Whether a box lies over the point where the main camera shows an object of the scene.</summary>
    public static bool Hides(SceneObject box, SceneObject thing) =>
        box.Require<Box>().ScreenRect.Contains(SceneCamera.Main!.WorldToScreen(thing.Transform.Position).AsVector2());
}
