using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The station and the terminus: raised platforms of 10 by 8 m whose tops are at their origins, a line along X, its
/// trains and the east wing's room, on a lawn 2 m below the platforms.
/// </summary>
static class StationModels
{
    static readonly Coat Brick = new("#9c5a44"), Flag = new("#b8b0a0"), Parquet = new("#b8905a"), Red = new("#c8402e");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("station", "grounds", Grounds), ("station", "platform", Platform(Flag)), ("station", "floor", Platform(Parquet)),
        ("station", "railing", Railing(10)), ("station", "side-railing", Railing(8)),
        ("station", "track", Track), ("station", "train", Train),
        ("station", "door", Door), ("station", "wall", Wall), ("station", "bench", Bench), ("station", "buffer", Buffer),
    ];

    static Shape Grounds => YardModels.Lawn.At(0, -2, 0) + Courts.Round(24, 6).At(0, -2, 0);

    /// <summary>Slabs on a brick footing that reaches down to the lawn.</summary>
    static Shape Platform(Coat slabs) =>
        Box(Brick, 10, 1.8, 8).At(0, -1.1, 0).Mottled(0.08) + Box(Concrete, 10.1, 0.2, 8.1).At(0, -0.1, 0)
        + Shape.Many(80, i => YardModels.Flat(slabs, 0.96).At(i % 10 - 4.5, 0.002, i / 10 - 3.5)).Mottled(0.06)
        + YardModels.Flat(Mustard, 1).Scaled(10, 1, 0.2).At(0, 0.006, 3.85);

    /// <summary>A metre high, along X about its middle: the platform's front, or (8 m) one of its ends.</summary>
    static Shape Railing(double length)
    {
        int posts = (int)Math.Round(length / 1.65) + 1;
        double end = length / 2 - 0.05;
        return Box(Charcoal, length, 0.06, 0.06).At(0, 1, 0) + Box(Charcoal, length, 0.04, 0.04).At(0, 0.5, 0)
            + Box(Charcoal, 0.06, 1, 0.06).At(-end, 0.5, 0).Repeated(posts, x: 2 * end / (posts - 1));
    }

    /// <summary>Thirty metres along X on an embankment from the lawn 1.4 m below; the rails' tops are at the origin.</summary>
    static Shape Track =>
        Prism(Rock.Shade(0.8), 30, (-1.6, -1.4), (1.6, -1.4), (1.1, -0.12), (-1.1, -0.12)).Mottled(0.1)
        + Box(Timber, 0.24, 0.08, 1.9).At(-14.7, -0.09, 0).Repeated(50, x: 0.6)
        + Box(Steel, 30, 0.05, 0.07).At(0, -0.025, 0.72).Repeated(2, z: -1.44);

    /// <summary>A coach of 8 by 2.6 m about its middle, with its wheels on rails 1.5 m below it.</summary>
    static Shape Train =>
        Box(Red, 8, 1.9, 2.2).At(0, 0.05, 0) + Prism(Red.Shade(0.85), 8, (-1.1, 1), (1.1, 1), (0.8, 1.3), (-0.8, 1.3))
        + Box(Pane, 7.2, 0.6, 2.22).At(0, 0.5, 0) + Box(Ivory, 8.02, 0.1, 2.22).At(0, -0.2, 0)
        + Box(Charcoal, 8.1, 0.25, 2.3).At(0, -0.95, 0)
        + (Drum(Soot, 10, 0.3, 0.12).Turned(yaw: 90).At(2.8, -1.2, 0.72) + Drum(Soot, 10, 0.3, 0.12).Turned(yaw: 90)
            .At(2.1, -1.2, 0.72)).Paired().Repeated(2, z: -1.44);

    /// <summary>A panelled wall of 8 m along Z, 3.2 high, about its middle.</summary>
    static Shape Door =>
        Box(Slate, 0.2, 3.2, 8) + Box(Slate.Shade(1.2), 0.22, 2.6, 1.8).At(0, -0.2, -0.95).Repeated(2, z: 1.9)
        + Box(Brass, 0.26, 0.3, 0.06).At(0, -0.2, -0.05).Repeated(2, z: 0.1);

    /// <summary>Ten metres along X, 4 high and 0.3 thick, about its middle, with three windows.</summary>
    static Shape Wall =>
        Box(Plaster.Blend(Haze, 0.4), 10, 4, 0.3) + Box(Timber, 10, 0.3, 0.34).At(0, -1.85, 0)
        + Box(Pane, 1.4, 1.6, 0.32).At(-3.2, 0.4, 0).Repeated(3, x: 3.2);

    /// <summary>Three metres along X, about its middle, 0.5 high.</summary>
    static Shape Bench =>
        Box(Parquet.Shade(0.7), 3, 0.08, 0.5).At(0, 0.2, 0) + Box(Parquet.Shade(0.6), 3, 0.4, 0.06).At(0, 0.45, 0.3)
        + Box(Charcoal, 0.08, 0.45, 0.5).At(1.3, -0.02, 0).Repeated(2, x: -2.6);

    /// <summary>A buffer stop across the line's end, about its middle.</summary>
    static Shape Buffer =>
        Box(Mustard, 0.4, 1.2, 0.4) + Box(Soot, 0.3, 0.18, 0.3).At(0.3, 0.1, 0).Repeated(2, z: 0.6).At(0, 0, -0.3);
}
