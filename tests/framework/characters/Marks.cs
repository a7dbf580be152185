using Kiln.Characters;

namespace Kiln.Tests;

/// <summary>Clips that hold the curve "mark" at one number, so that the hero's curve shows the blend.</summary>
static class Marks
{
    public static AnimationClip Marked(float mark, bool loop = false) =>
        new() { loop = loop, curves = { ["mark"] = Curve.Linear(0, mark, 1, mark) } };

    /// <summary>The blended mark after some seconds and one frame more.</summary>
    public static float MarkAfter(TestWorld world, double seconds)
    {
        world.Run(seconds);
        world.Step();
        return world.Hero.animator!.Model!.GetFloat("mark");
    }
}
