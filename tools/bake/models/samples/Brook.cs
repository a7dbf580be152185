using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The market's brook: water 60 m long along X in a bed 3.6 m wide, sunk into a ground level with the origin and
/// meeting it at the bed's edges, 1.8 m either side. Stones lie in it and along its muddy banks, reeds on them.
/// </summary>
static class Brook
{
    const double Length = 60, Step = 1.5, Surface = -0.18, Rim = 1.8;

    static readonly Coat Water = new("#3a6a9a", Finish.Glass), Ripple = new("#6f9cc4", Finish.Glass);
    static readonly Coat Mud = Soil.Shade(0.75), Bank = Soil.Blend(Grass, 0.35), Verge = new Coat("#9a8a6c").Blend(Grass, 0.3);

    public static Shape Look => FacingUp(Surfaces + Banks) + Stones + Reeds;

    static IEnumerable<double> Sections => Enumerable.Range(0, (int)(Length / Step) + 1).Select(i => -Length / 2 + i * Step);

    /// <summary>Half the water's width at <paramref name="x"/>: it swells and narrows a little as it goes.</summary>
    static double HalfWidth(double x, int side) => 1.2 + 0.14 * Grain.Swell(V(x, 0, side), 9, 3 + side);

    static Shape Surfaces => Shape.Join(Sections.SkipLast(1).Select(x =>
        Sheet(Water.Shade(0.94 + 0.08 * Grain.At(V(x, 0, 0))), V(x, Surface, -Rim), V(x, Surface, Rim),
            V(x + Step, Surface, Rim), V(x + Step, Surface, -Rim))
        + Glint(x + 0.4, 0.6 * Grain.At(V(x, 1, 0))) + Glint(x + 1.1, 0.6 * Grain.At(V(x, 2, 0)))));

    /// <summary>A lighter sliver where the current catches the sky, drawn along the flow.</summary>
    static Shape Glint(double x, double z) => Sheet(Ripple, V(x - 0.35, Surface + 0.005, z), V(x, Surface + 0.005, z - 0.04),
        V(x + 0.35, Surface + 0.005, z), V(x, Surface + 0.005, z + 0.04));

    /// <summary>
    /// Each bank rises from the bed under the water as a muddy slope and turns grassy before it meets the ground.
    /// </summary>
    static Shape Banks => Shape.Many(2, side => Shape.Join(Sections.SkipLast(1).Select(x =>
    {
        Vector3[] near = Profile(x, side), far = Profile(x + Step, side);
        return Shape.Many(3, band => Sheet(BandCoat(band, x), near[band], near[band + 1], far[band + 1], far[band]));
    })));

    /// <summary>Turns every sheet of the ground's skin to face the sky, however its corners were listed.</summary>
    static Shape FacingUp(Shape sheets) => new(sheets.Faces.Select(face => face.Normal.Y < 0 ? face.Reversed() : face));

    static Coat BandCoat(int band, double x) =>
        (band == 0 ? Mud : band == 1 ? Bank : Verge).Shade(0.92 + 0.08 * Grain.At(V(x, band, 0)));

    static Vector3[] Profile(double x, int side)
    {
        double sign = side == 0 ? -1 : 1, edge = HalfWidth(x, side);
        return [V(x, -0.4, sign * (edge - 0.35)), V(x, -0.1, sign * (edge + 0.15)), V(x, -0.03, sign * (edge + 0.35)),
            V(x, 0, sign * Rim)];
    }

    static Shape Stones => Shape.Many(26, i =>
    {
        double x = -Length / 2 + 1 + i * 2.25 + 0.8 * Grain.At(V(i, 0, 3));
        int side = i % 2;
        double sign = side == 0 ? -1 : 1, size = 0.22 + 0.12 * Math.Abs(Grain.At(V(i, 5, 0)));
        bool inWater = i % 3 == 0;
        double z = inWater ? 0.6 * Grain.At(V(i, 7, 1)) : sign * (HalfWidth(x, side) + 0.05);
        return Flora.Boulder((inWater ? Crag : Rock).Blend(Moss, inWater ? 0.25 : 0.1), size)
            .At(x, inWater ? Surface - 0.1 : -0.16, z);
    });

    static Shape Reeds => Shape.Many(34, i =>
    {
        double x = -Length / 2 + 0.6 + i * 1.73 + 0.5 * Grain.At(V(i, 3, 3));
        int side = (i / 2) % 2;
        double sign = side == 0 ? -1 : 1;
        return Flora.Tuft(i % 3 == 0 ? Olive : Leaf, 0.35 + 0.15 * Math.Abs(Grain.At(V(i, 4, 4))))
            .At(x, -0.08, sign * (HalfWidth(x, side) + 0.2));
    });
}
