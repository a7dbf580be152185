using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The camera stand's statue and the gantry of its railway camera, each standing on its origin.</summary>
static class CameraStandModels
{
    static readonly Coat Marble = new("#d8d2c4");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
        [("camera-stand", "statue", Statue), ("camera-stand", "orb", Orb), ("camera-stand", "gantry", Gantry)];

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
}
