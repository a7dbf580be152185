using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The camera stand's statue and the gantry of its railway camera, each standing on its origin.</summary>
static class CameraStandModels
{
    static readonly Coat Marble = new("#d8d2c4");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("camera-stand", "statue", Statue), ("camera-stand", "orb", Orb), ("camera-stand", "gantry", Gantry),
        ("camera-stand", "bunting", Bunting),
    ];

    static readonly (Vector3 Foot, Coat Pennant)[] Poles =
        [(V(-6, 0, 6), Crimson), (V(-2, 0, 7), Mustard), (V(2, 0, 7), new Coat("#40a0d8")), (V(6, 0, 6), Leaf)];

    /// <summary>A fluted column on a stepped plinth, 1.4 m high, that the orb sits on.</summary>
    static Shape Statue =>
        Block(Marble.Shade(0.85), 1.3, 0.2, 1.3, 0.04).At(0, 0.1, 0) + Block(Marble, 1.05, 0.2, 1.05, 0.04).At(0, 0.3, 0)
        + Column(Marble, 10, (0.4, 0.34), (1.2, 0.3)).Mottled(0.05)
        + Column(Marble.Shade(0.9), 10, (1.2, 0.42), (1.32, 0.44), (1.4, 0.3));

    /// <summary>About its middle.</summary>
    static Shape Orb => Ball(Brass, 0.5, 12);

    /// <summary>A beam of 20 m at 3 m, along X, on two braced posts.</summary>
    static Shape Gantry =>
        Box(Gunmetal, 20.4, 0.1, 0.1).At(0, 3, 0) + Box(Charcoal, 20.4, 0.04, 0.22).At(0, 3.07, 0)
        + (Box(Charcoal, 0.16, 3.1, 0.16).At(10.3, 1.55, 0) + Block(Concrete, 0.5, 0.16, 0.5, 0.03).At(10.3, 0.08, 0)
            + Rod(Charcoal, 0.03, V(10.3, 2.2, 0), V(9.4, 3, 0))).Paired();

    /// <summary>Four poles of 2.6 m with a pennant each, and strings of little flags from pole to pole.</summary>
    static Shape Bunting =>
        Shape.Join(Poles.Select(pole => (Column(Ivory, 6, (0, 0.05), (2.6, 0.03)) + Ball(Brass, 0.06, 6).At(0, 2.64, 0)
            + Pennant(pole.Pennant, 0.5).At(0, 2.5, 0)).At(pole.Foot)))
        + Shape.Many(Poles.Length - 1, i => String(Poles[i].Foot + V(0, 2.45, 0), Poles[i + 1].Foot + V(0, 2.45, 0), i));

    /// <summary>A triangle that flies towards +X from its top corner at the origin.</summary>
    static Shape Pennant(Coat coat, double size) =>
        Sheet(coat, V(0, 0, 0), V(size * 1.4, -size / 2, 0), V(0, -size, 0)).TwoSided();

    /// <summary>A sagging cord with flags of the four colours in turn.</summary>
    static Shape String(Vector3 from, Vector3 to, int seed)
    {
        Vector3 At(double t) => Vector3.Lerp(from, to, (float)t) - V(0, 0.35 * 4 * t * (1 - t), 0);
        return Shape.Many(8, i => Rod(Charcoal, 0.008, At(i / 8.0), At((i + 1) / 8.0), 3))
            + Shape.Many(7, i => Sheet(Poles[(i + seed) % Poles.Length].Pennant, At((i + 0.6) / 8.0), At((i + 1.4) / 8.0),
                At((i + 1) / 8.0) - V(0, 0.25, 0)).TwoSided());
    }
}
