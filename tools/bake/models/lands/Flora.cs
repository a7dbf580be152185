/*
 * Models plants about one unit tall, with their feet at or just under the origin, and scales them
 * to the wanted height as the last step. Proportions such as trunk width therefore grow with the
 * height. Open removes faces within about 14 degrees of straight down, so it belongs on shapes
 * that are still upright. Lump is the rough ball behind both leaves and boulders, and its variant
 * number decides the roughness.
 */
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Plants and stones, each standing on the origin. The distant kinds cost a handful of triangles.</summary>
static class Flora
{
    /// <summary>
    /// The height doubles as the lumps' variant, so trees of different heights also differ in form,
    /// and height + 1 keeps the two lumps unlike.
    /// </summary>
    public static Shape Broadleaf(Coat leaves, double height) =>
        (Open(Column(Timber, 4, (-0.1, 0.05), (0.45, 0.03)))
        + Lump(leaves, 0.36, height).At(0, 0.64, 0) + Lump(leaves.Shade(0.88), 0.24, height + 1).At(0.24, 0.46, 0.06))
            .Scaled(height);

    /// <summary>
    /// The column's tip at 1 is pulled down to 0.86 to blunt the crown, so a height of 10 gives a
    /// tree 8.6 tall.
    /// </summary>
    public static Shape DistantBroadleaf(Coat leaves, double height) =>
        Open(Column(leaves, 5, (-0.05, 0.26), (0.55, 0.46), (1, 0)))
            .Warped(corner => corner with { Y = Math.Min(corner.Y, 0.86f) }).Scaled(height);

    public static Shape Poplar(Coat leaves, double height) =>
        Column(leaves, 5, (-0.05, 0), (0.3, 0.15), (1, 0)).Scaled(height);

    /// <summary>
    /// Three overlapping cones start at 0.14, 0.38 and 0.62 and end at 0.58, 0.79 and 1. The
    /// squared blend of 0, 0.25 and 1 keeps the top coat mostly to the highest one.
    /// </summary>
    public static Shape Conifer(Coat needles, Coat top, double height) =>
        (Open(Column(Timber, 3, (-0.05, 0.04), (0.2, 0.03)))
        + Shape.Many(3, i => Open(Column(needles.Blend(top, i * i / 4.0), 6, (0.14 + i * 0.24, 0.28 - i * 0.07),
            (0.58 + i * 0.21, 0))).Turned(yaw: i * 30)))
        .Scaled(height);

    public static Shape DistantConifer(Coat needles, double height) =>
        Open(Column(needles, 4, (-0.08, 0.3), (1, 0))).Scaled(height);

    public static Shape Palm(double height)
    {
        // A frond is two triangles sharing an edge, the first rising and the second drooping to
        // the tip. The crown is set at (0.14, 1, 0), where the leaning trunk ends.
        Shape frond = Sheet(Leaf, V(0, 0, 0), V(-0.08, 0.09, 0.22), V(0.08, 0.09, 0.22))
            + Sheet(Leaf.Shade(1.15), V(0.08, 0.09, 0.22), V(-0.08, 0.09, 0.22), V(0, -0.1, 0.5));
        return (Open(Rod(Umber, 0.028, V(0, -0.1, 0), V(0.14, 1, 0), 3))
            + Shape.Many(6, i => frond.TwoSided().Turned(yaw: i * 60)).At(0.14, 1, 0)).Scaled(height);
    }

    public static Shape Cactus(double height) =>
        (Open(Column(Olive, 5, (0, 0.08), (0.92, 0.08), (1, 0)))
        + Shape.Many(2, i => (Rod(Olive, 0.05, V(0, 0, 0), V(0.25, 0.06, 0), 3)
            + Rod(Olive, 0.06, V(0.25, 0.02, 0), V(0.25, 0.34, 0), 3))
            .Turned(yaw: i * 180).At(0, 0.3 + i * 0.16, 0))).Scaled(height);

    /// <summary>
    /// The lump reaches down to about -0.8, or -0.52 of the size once flattened; raised by 0.2, it
    /// stays about a third of the size in the ground.
    /// </summary>
    public static Shape Boulder(Coat coat, double size) =>
        Lump(coat, 1, size).Scaled(size, size * 0.65, size * 0.8).At(0, size * 0.2, 0);

    public static Shape Tuft(Coat coat, double height) =>
        Shape.Many(3, i => Sheet(coat.Shade(0.9 + i * 0.1), V(-0.16, 0, 0.08), V(0.16, 0, 0.08),
            V(0.1, 1 - i * 0.15, 0.5)).TwoSided().Turned(yaw: i * 120))
            .Scaled(height);

    /// <summary>Without the underside, which nobody sees.</summary>
    public static Shape Open(Shape shape) => shape.Where(face => face.Normal.Y > -0.97f);

    /// <summary>
    /// The variant moves the point at which Grain is sampled, so the same number repeats the same
    /// lump. Warping before scaling keeps the roughness in proportion.
    /// </summary>
    static Shape Lump(Coat coat, double radius, double variant) =>
        Column(coat, 5, (-0.8, 0), (-0.35, 0.95), (0.5, 0.85), (1, 0))
            .Warped(corner => corner + Grain.Nudge(corner + V(variant, 0, 0)) * 0.16f).Mottled(0.06).Scaled(radius);
}
