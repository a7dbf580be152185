using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The courtyard's lantern, pad, canopy and cart, each standing on its origin.</summary>
static class CourtyardModels
{
    static readonly Coat Stone = new("#c2b59c"), Plank = new("#a87444"), Blue = new("#3f78c0");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("courtyard", "lantern", GateYardModels.LampPost), ("courtyard", "pad", Pad), ("courtyard", "canopy", Canopy),
        ("courtyard", "cart", Cart),
    ];

    /// <summary>A blue disc of 1.4 m in a stone ring, flush with the paving.</summary>
    static Shape Pad =>
        Column(Stone, 12, (-0.02, 0.8), (0.02, 0.8), (0.03, 0.72)) + Column(Blue, 12, (0.02, 0.7), (0.035, 0.66))
        + Box(Ivory, 0.9, 0.002, 0.12).At(0, 0.036, 0) + Box(Ivory, 0.12, 0.002, 0.9).At(0, 0.036, 0);

    /// <summary>Four posts of 2.1 m under a tiled roof of 3 m whose eaves are at 2.15 m.</summary>
    static Shape Canopy =>
        Shape.Many(4, corner => Box(Timber, 0.14, 2.1, 0.14).At(1.4, 1.05, 1.4).Turned(yaw: 90 * corner))
        + Box(Timber, 3.1, 0.12, 0.12).At(0, 2.1, 1.4).Repeated(2, z: -2.8)
        + Prism(Tile, 3.3, (-1.65, 2.16), (1.65, 2.16), (0, 2.75)).Turned(yaw: 90).Mottled(0.06);

    /// <summary>A plank box of 1.2 by 1.6 about its middle, on four wheels that touch the ground 0.3 m below.</summary>
    static Shape Cart =>
        Box(Plank, 1.2, 0.12, 1.6).At(0, -0.05, 0)
        + Box(Plank, 1.2, 0.36, 0.08).At(0, 0.13, 0.76).Repeated(2, z: -1.52)
        + Box(Plank.Shade(0.9), 0.08, 0.36, 1.6).At(0.56, 0.13, 0).Repeated(2, x: -1.12)
        + (Drum(Timber, 10, 0.19, 0.08).At(0.66, -0.11, 0.5) + Drum(Timber, 10, 0.19, 0.08).At(0.66, -0.11, -0.5)).Paired()
        + Box(Charcoal, 1.4, 0.05, 0.05).At(0, -0.11, 0.5).Repeated(2, z: -1);
}
