using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The watchtower, its lookout and the walls to hide behind, each standing on its origin.</summary>
static class WatchtowerModels
{
    static readonly Coat Stone = new("#b5a890"), Log = new("#7a5636");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
        [("watchtower", "tower", Tower), ("watchtower", "lookout", Lookout), ("watchtower", "wall", Wall)];

    /// <summary>Four splayed legs under an open platform at 2 m with a rail round it.</summary>
    static Shape Tower =>
        Shape.Many(4, corner => (Rod(Log, 0.07, V(0.75, 0, 0.75), V(0.45, 2.6, 0.45), 5)
            + Rod(Log.Shade(0.85), 0.04, V(0.7, 0.3, 0.7), V(-0.55, 1.7, 0.55), 4)).Turned(yaw: 90 * corner))
        + Box(Log.Shade(1.15), 1.3, 0.1, 1.3).At(0, 2, 0)
        + Shape.Many(4, side => Box(Log, 1.3, 0.06, 0.06).At(0, 2.6, 0.6).Turned(yaw: 90 * side));

    /// <summary>A hooded watcher from the waist up, about his middle, looking along +Z.</summary>
    static Shape Lookout =>
        Column(new Coat("#4a5a3a"), 6, (-0.4, 0.26), (0.05, 0.22), (0.12, 0.1)) + Ball(new Coat("#e0b48c"), 0.13, 8)
            .At(0, 0.22, 0.02) + Ball(new Coat("#3c4a30"), 0.16, 8).Scaled(1, 1, 1.05).At(0, 0.26, -0.03)
        + Box(Charcoal, 0.2, 0.04, 0.04).At(0, 0.23, 0.12);

    /// <summary>Three metres of stone wall, 2.2 high and 0.4 thick, along X about its middle.</summary>
    static Shape Wall => YardModels.Masonry(3, 2.1, 0.4).Painted(face => face.Coat.Blend(Stone, 0.3)).At(0, -1.1, 0)
        + Block(Stone.Shade(0.9), 3.1, 0.1, 0.5, 0.03).At(0, 1.05, 0);
}
