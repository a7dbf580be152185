using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The gate yard's gate, lamp post, plate and beacon, each standing on its origin.</summary>
static class GateYardModels
{
    static readonly Coat Stone = new("#b7ab95"), Plank = new("#9a6a3c");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("gate-yard", "gate", Gate), ("gate-yard", "door", Door), ("gate-yard", "lamp-post", LampPost),
        ("gate-yard", "plate", Plate), ("gate-yard", "mast", Mast), ("gate-yard", "flag", Flag),
        ("gate-yard", "beacon", Beacon),
    ];

    /// <summary>Posts with grooves for a door of 3 m to slide up in, under a beam at 5 m.</summary>
    static Shape Gate =>
        (Block(Stone, 0.5, 5, 0.6, 0.04).At(1.75, 2.5, 0) + Block(Stone.Shade(0.9), 0.7, 0.3, 0.8, 0.05).At(1.75, 5.15, 0)
            + Box(Charcoal, 0.06, 4.9, 0.22).At(1.5, 2.45, 0)).Paired()
        + Box(Timber, 4.3, 0.35, 0.4).At(0, 5.1, 0);

    /// <summary>Three metres wide and 2.4 high, about its middle.</summary>
    static Shape Door =>
        Shape.Many(6, i => Box(Plank.Shade(i % 2 == 0 ? 1 : 0.9), 0.49, 2.38, 0.12).At(i * 0.5 - 1.25, 0, 0))
        + Box(Timber, 2.9, 0.2, 0.16).At(0, 0.8, 0).Repeated(2, y: -1.6)
        + Box(Timber, 0.16, 2.2, 0.16).Turned(roll: 52).At(0, 0, 0.01)
        + Box(Charcoal, 0.1, 0.24, 0.2).At(0.9, 0, -0.1);

    /// <summary>The lamp's glass, which the scene lights, sits in the cage at 2.55 m.</summary>
    internal static Shape LampPost =>
        Block(Charcoal, 0.36, 0.3, 0.36, 0.04).At(0, 0.15, 0) + Column(Charcoal, 6, (0.3, 0.07), (2.25, 0.05))
        + Column(Charcoal, 6, (2.25, 0.2), (2.3, 0.2)) + Column(Charcoal, 6, (2.82, 0.24), (2.9, 0.12), (3.05, 0))
        + Shape.Many(4, i => Box(Charcoal, 0.03, 0.55, 0.03).At(0.19, 2.55, 0).Turned(yaw: 90 * i + 45));

    /// <summary>A stone frame round a brass plate of 2.4 m, its top at 0.1 m.</summary>
    static Shape Plate =>
        Shape.Many(4, side => Box(Stone, 2.6, 0.1, 0.2).At(0, 0.05, 1.2).Turned(yaw: 90 * side))
        + Box(Brass, 2.3, 0.08, 2.3).At(0, 0.04, 0)
        + Shape.Many(4, i => Box(Brass.Shade(0.8), 2.2, 0.002, 0.04).At(0, 0.081, i * 0.55 - 0.825));

    static Shape Mast =>
        Block(Stone, 0.4, 0.2, 0.4, 0.03).At(0, 0.1, 0) + Column(Steel, 6, (0.2, 0.05), (3, 0.035))
        + Ball(Brass, 0.07, 6).At(0, 3.05, 0);

    /// <summary>Flies off the mast towards +Z, about its middle.</summary>
    static Shape Flag => Box(Crimson, 0.03, 0.5, 0.8).At(0, 0, 0.45) + Box(Ivory, 0.032, 0.12, 0.8).At(0, 0, 0.45);

    /// <summary>A round tower of 3 m with a brazier on top, in which the scene's lamp glows at 3.3 m.</summary>
    static Shape Beacon =>
        Column(Stone, 8, (0, 0.55), (0.3, 0.5), (2.7, 0.38)).Mottled(0.08)
        + Column(Stone.Shade(0.85), 8, (2.7, 0.5), (2.9, 0.5))
        + Column(Charcoal, 8, (2.9, 0.2), (3.0, 0.46), (3.35, 0.5), (3.3, 0.42));
}
