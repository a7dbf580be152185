using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// A paved square inside a low wall, on a lawn with trees, hills and a house or two round it. Each sample has its own
/// size and paving, and a seed that places its trees.
/// </summary>
static class Courts
{
    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("gate-yard", "grounds", Court(Dirt.Blend(Sand, 0.4), 32, 26, 1)),
        ("camera-stand", "grounds", Court(Chalk.Shade(0.92), 28, 23, 2)),
        ("courtyard", "grounds", Court(Tile.Blend(Sand, 0.55), 20, 16, 3)),
        ("drill-yard", "grounds", Court(Sand.Shade(0.9), 26, 21, 4)),
        ("watchtower", "grounds", Court(Dirt.Blend(Wheat, 0.3), 24, 20, 5)),
    ];

    /// <summary>A court of <paramref name="side"/> metres, whose walls stand just outside it.</summary>
    static Shape Court(Coat paving, double side, int slabs, int seed) =>
        YardModels.Lawn + YardModels.Pavement(paving, side, slabs) + YardModels.Fences(side) + Round(side, seed);

    /// <summary>Nothing nearer than three metres beyond the corners, so that nothing stands in the court.</summary>
    internal static Shape Round(double side, int seed)
    {
        double near = side * 0.71 + 3;
        return Shape.Many(44, i => YardModels.Tree(i + seed).At(Bearing(i * 137.5 + seed * 23, near + i * 7 % 19)))
            + Shape.Many(7, i => YardModels.Hill(i + seed).At(Bearing(i * 51.4 + seed * 11, 78)))
            + Buildings.House(Plaster, Tile, 10).Scaled(0.7).Turned(yaw: seed * 70).At(Bearing(seed * 97, near + 4))
            + Buildings.House(Wheat, Slate, 9).Scaled(0.7).Turned(yaw: seed * 70 + 90)
                .At(Bearing(seed * 97 + 140, near + 6));
    }
}
