/*
 * Builds the yard's ground, walls and props out of simple solids. All pairs each finished shape
 * with the name that its model file gets. Tiled and Masonry do the repetitive work: the first lays
 * a grid of tiles round the origin, the second stacks stones into a wall centred on X. Trees,
 * hills, steps and boards are made from an index, which sets their size, colour or place, so the
 * scenery needs no random numbers of its own.
 */
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The pieces that the yard is built from. Each stands on its origin.</summary>
static class YardModels
{
    static readonly Coat Stone = new("#c9bca4"), Paving = new("#b9ab92"), Plank = new("#c08d52");

    public static IEnumerable<(string Name, Shape Shape)> All =>
    [
        ("grounds", Lawn + Pavement(Paving, 24, 20) + Fences(24) + Surroundings),
        ("wall", Masonry(6, 2.4, 0.6) + Block(Tile, 6.2, 0.14, 0.8, 0.05).At(0, 2.4, 0)),
        ("terrace", Terrace), ("crate", Crate), ("bell", Bell), ("lantern", Lantern),
    ];

    /// <summary>
    /// Lies at -0.02, under the paving's bed at -0.01 and its slabs at 0. Without these steps the
    /// flat layers would share a plane and flicker.
    /// </summary>
    internal static Shape Lawn =>
        Tiled(30, 4, (x, z) => Flat(Grass.Blend(Meadow, 0.5 + 0.4 * Grain.At(V(x, 0, z))), 4).At(x, -0.02, z));

    /// <summary>A square of <paramref name="side"/> metres, paved with as many slabs along each edge.</summary>
    internal static Shape Pavement(Coat paving, double side, int slabs) => Flat(paving.Shade(0.75), side).At(0, -0.01, 0)
        + Tiled(slabs, 1.2, (x, z) => Flat(Math.Abs(x) < 1.2 ? paving.Blend(Tile, 0.3) : paving, 1.15).At(x, 0, z))
            .Mottled(0.07);

    /// <summary>Low walls with pillars round a square of <paramref name="side"/> metres, just outside it.</summary>
    internal static Shape Fences(double side) => Shape.Many(4, turn =>
        (Masonry(side, 0.6, 0.5) + Block(Stone, 0.7, 1, 0.7, 0.08).At(-side / 2 - 0.25, 0.5, 0)
            .Repeated(4, x: side / 4 + 0.125)).At(0, 0, side / 2 + 0.25).Turned(yaw: 90 * turn));

    /// <summary>
    /// Trees turn by 137.5 degrees from one to the next, at distances from 19 to 35, which scatters
    /// them without visible rows. Seven hills at 51.4 degrees close an almost even ring.
    /// </summary>
    static Shape Surroundings =>
        Shape.Many(46, i => Tree(i).At(Bearing(i * 137.5, 19 + i * 7 % 17)))
        + Shape.Many(7, i => Hill(i).At(Bearing(i * 51.4, 75)))
        + Buildings.House(Plaster, Tile, 10).Scaled(0.7).Turned(yaw: 90).At(-4, 0, 19)
        + Buildings.House(Wheat, Slate, 9).Scaled(0.7).At(19, 0, 4);

    /// <summary>Two metres high, with ten steps up from the south and a slope of 53 degrees to the east.</summary>
    static Shape Terrace =>
        Shape.Many(4, side => Masonry(4.98, 1.98, 0.3).At(0, 0, 2.34).Turned(yaw: 90 * side))
        + Tiled(4, 1.25, (x, z) => Box(Stone, 1.22, 0.1, 1.22).At(x, 1.95, z)).Mottled(0.06)
        + Flat(Stone.Shade(0.7), 4.9).At(0, 1.985, 0) + Shape.Many(9, Step) + Shape.Many(8, Board);

    /// <summary>
    /// The battens reach 0.4 below the box's middle, so raising it all by 0.4 sets the crate on the
    /// ground.
    /// </summary>
    internal static Shape Crate =>
        (Box(Plank, 0.74, 0.74, 0.74) + Shape.Many(4, side => Battens.Turned(yaw: 90 * side))).At(0, 0.4, 0);

    /// <summary>
    /// The corner post is 0.002 thicker than the rails, which keeps their outer faces from lying in
    /// the same plane.
    /// </summary>
    static Shape Battens => Box(Umber, 0.8, 0.1, 0.1).At(0, -0.35, 0.35).Repeated(2, y: 0.7)
        + Box(Umber, 0.102, 0.802, 0.102).At(0.35, 0, 0.35)
        + Box(Umber.Shade(1.15), 0.09, 0.9, 0.04).Turned(roll: 45).At(0, 0, 0.37);

    /// <summary>Its rope ends half a metre in front of the post, at the height of a hand.</summary>
    static Shape Bell =>
        Block(Stone, 0.5, 0.3, 0.5, 0.06).At(0, 0.15, 0) + Box(Timber, 0.16, 2.6, 0.16).At(0, 1.3, 0)
        + Box(Timber, 0.12, 0.12, 0.85).At(0, 2.45, 0.3)
        + Column(Amber, 8, (1.98, 0.22), (2.05, 0.17), (2.28, 0.12), (2.39, 0.03)).At(0, 0, 0.5)
        + Rod(Sand, 0.015, V(0, 2, 0.5), V(0, 1.35, 0.5)) + Ball(Crimson, 0.05).At(0, 1.33, 0.5);

    /// <summary>Hangs from its origin.</summary>
    static Shape Lantern =>
        Rod(Charcoal, 0.012, V(0, 0, 0), V(0, -0.1, 0)) + Column(Charcoal, 6, (-0.15, 0.1), (-0.08, 0.02))
        + Column(WarmLamp, 6, (-0.3, 0.06), (-0.15, 0.08)) + Column(Charcoal, 6, (-0.33, 0.075), (-0.3, 0.075));

    /// <summary>
    /// The boxes all stand on the ground, with tops from 1.8 down to 0.2. These are nine steps; the
    /// terrace's own top at 2 is the tenth.
    /// </summary>
    static Shape Step(int down) => Box(Stone, 3, 1.8 - 0.2 * down, 0.45).Topped(Chalk)
        .Painted(face => face.Coat.Shade(down % 2 == 0 ? 0.97 : 0.9)).At(0, 0.9 - 0.1 * down, -2.725 - 0.45 * down);

    /// <summary>
    /// A rise of 2 over a run of 1.5 gives the slope of 53 degrees. Eight boards of 0.5 make it 4
    /// wide.
    /// </summary>
    static Shape Board(int i) => Prism(Plank.Shade(i % 2 == 0 ? 1 : 0.88), 0.5, (0, 0), (0, 2), (1.5, 0))
        .Turned(yaw: 90).At(2.5, 0, 0.5 * i - 1.75);

    /// <summary>
    /// The kind goes by the remainder of 4 and the size mostly by that of 3 or 5. Index 9, for
    /// instance, leaves 1 and is divisible by 3, so it is an autumn broadleaf of size 6.
    /// </summary>
    internal static Shape Tree(int i) => (i % 4) switch
    {
        0 => Flora.Poplar(Forest, 8 + i % 3),
        1 => Flora.Broadleaf(i % 3 == 0 ? Autumn : Leaf, 6 + i % 3),
        2 => Flora.Conifer(Pine, Forest, 7 + i % 5),
        _ => Flora.Broadleaf(Leaf, 5),
    };

    internal static Shape Hill(int i) =>
        Ball(Grass.Blend(Forest, 0.15 * (i % 3)), 40, 10).Scaled(1, 0.22 + 0.06 * (i % 3), 1).Mottled(0.05);

    /// <summary>
    /// Keeps the upper face alone, so it is not there when looked at from below.
    /// </summary>
    internal static Shape Flat(Coat coat, double side) => Box(coat, side, 0.002, side).Where(face => face.Normal.Y > 0.9f);

    /// <summary>
    /// Subtracting half of the count less one centres the grid: four tiles of 1.25 lie at -1.875,
    /// -0.625, 0.625 and 1.875.
    /// </summary>
    internal static Shape Tiled(int count, double side, Func<double, double, Shape> tile) =>
        Shape.Many(
            count * count, i => tile((i % count - (count - 1) / 2.0) * side, (i / count - (count - 1) / 2.0) * side));

    /// <summary>Courses of stones along X, each shifted by half a stone.</summary>
    internal static Shape Masonry(double length, double height, double thickness)
    {
        // Stones are stretched to fill the wall exactly: a length of 6 gives 7 stones of about
        // 0.857. A wall too small to round to one course and one stone would divide by zero.
        int courses = (int)Math.Round(height / 0.35), stones = (int)Math.Round(length / 0.9);
        (double tall, double wide) = (height / courses, length / stones);
        // Thinner than the stones by 0.04, so it shows as a recess of 0.02 in the joints on either
        // face.
        Shape mortar = Box(Stone.Shade(0.6), length - 0.05, height - 0.02, thickness - 0.04).At(0, height / 2, 0);
        // Odd courses start half a stone early and so need one more stone to reach the far end.
        return mortar + Shape.Many(courses, course => Shape.Many(stones + course % 2, stone => Ashlar(course, stone)));

        Shape Ashlar(int course, int stone)
        {
            double start = (stone - course % 2 / 2.0) * wide;
            // Clips the shifted courses to the wall. In a wall of 6, the first stone of course 1
            // would start at -0.43 and is cut to run from 0 to 0.43.
            double from = Math.Max(start, 0), to = Math.Min(start + wide, length);
            Vector3 centre = V((from + to - length) / 2, (course + 0.5) * tall, 0);
            Coat tone = Stone.Shade(0.95 + 0.1 * Grain.At(centre));
            return Box(tone, to - from - 0.025, tall - 0.025, thickness).At(centre);
        }
    }
}
