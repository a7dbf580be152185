using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The rooms of the save room and the ledger: a plank floor with a panelled wall along X at 4 m, and what stands in
/// them, each on its origin.
/// </summary>
static class RoomModels
{
    static readonly Coat Board = new("#8a6846"), Paint = new("#b8ab96"), Panel = new("#7d6a55"), Green = new("#3f5a48");

    public static IEnumerable<(string Sample, string Name, Shape Shape)> All =>
    [
        ("save-room", "room", Room(Paint, 40)), ("save-room", "lamp", Lamp), ("save-room", "crate", Crate),
        ("ledger", "room", Room(Green, 30)), ("ledger", "desk", Desk), ("ledger", "book", Book),
        ("ledger", "stamp", Stamp), ("ledger", "lamp-stand", LampStand), ("ledger", "coffer", Coffer),
    ];

    /// <summary>A floor of <paramref name="width"/> by 20 m, and a wall 8 m high whose face is at Z 3.85.</summary>
    static Shape Room(Coat wall, double width) =>
        Shape.Many((int)(width / 0.5), i => YardModels.Flat(Board.Shade(0.9 + 0.1 * Grain.At(V(i, 0, 0))), 1)
            .Scaled(0.49, 1, 20).At(i * 0.5 - width / 2 + 0.25, 0, -6))
        + YardModels.Flat(Board.Shade(0.55), 1).Scaled(width, 1, 20).At(0, -0.004, -6)
        + Box(wall, width, 8, 0.3).At(0, 4, 4) + Box(Panel, width, 1.1, 0.34).At(0, 0.55, 4)
        + Box(Panel.Shade(0.8), width, 0.08, 0.38).At(0, 1.14, 4)
        + Shape.Many((int)(width / 6), i => Window.At(i * 6 - width / 2 + 3, 3.3, 3.84));

    static Shape Window =>
        Box(Timber, 1.8, 2.2, 0.04) + Box(WarmLamp.Blend(Haze, 0.6), 1.6, 2, 0.05)
        + Box(Timber, 0.06, 2, 0.06) + Box(Timber, 1.6, 0.06, 0.06);

    /// <summary>A standard lamp whose bulb, the scene's own, sits at 2.45 m.</summary>
    static Shape Lamp =>
        Column(Brass.Shade(0.7), 10, (0, 0.26), (0.05, 0.24), (0.09, 0.06)) + Column(Charcoal, 6, (0.09, 0.04), (2.15, 0.03))
        + Column(Brass, 8, (2.1, 0.05), (2.2, 0.14), (2.22, 0.12));

    /// <summary>The yard's crate, half as large again, about its middle.</summary>
    static Shape Crate => YardModels.Crate.Scaled(1.5).At(0, -0.6, 0);

    /// <summary>A writing desk of 5 by 2.6 m about its middle, 0.9 m high, with drawers towards the camera.</summary>
    static Shape Desk =>
        Box(Board.Shade(0.85), 5.1, 0.1, 2.7).At(0, 0.4, 0)
        + Box(Board.Shade(0.7), 4.8, 0.8, 2.4).At(0, -0.05, 0)
        + Shape.Many(4, i => Box(Board.Shade(0.95), 1.05, 0.3, 0.02).At(i * 1.2 - 1.8, 0.1, -1.21)
            + Box(Brass, 0.2, 0.04, 0.04).At(i * 1.2 - 1.8, 0.1, -1.23))
        + Box(Green.Shade(1.2), 3.2, 0.01, 1.6).At(-0.4, 0.455, 0.1);

    /// <summary>An open ledger of 1.6 by 1.1 m about its middle, 0.1 m thick.</summary>
    static Shape Book =>
        Box(Wine, 1.6, 0.04, 1.1).At(0, -0.03, 0)
        + (Box(Ivory, 0.76, 0.06, 1.02).At(0.39, 0.02, 0) + Shape.Many(9, i => Box(Slate, 0.6, 0.002, 0.015)
            .At(0.39, 0.052, i * 0.09 - 0.36))).Paired();

    /// <summary>A round stamp whose face, 0.5 across, is at its origin, under a turned grip.</summary>
    static Shape Stamp =>
        Column(Crimson, 12, (-0.075, 0.25), (0.05, 0.25), (0.075, 0.2)) + Column(Brass, 8, (0.075, 0.06), (0.16, 0.05))
        + Column(Timber, 8, (0.16, 0.07), (0.4, 0.1), (0.55, 0.12), (0.62, 0.06));

    /// <summary>A stand under the lamp's globe, which the scene puts at 0.2 m above it.</summary>
    static Shape LampStand =>
        Column(Brass.Shade(0.75), 10, (0, 0.16), (0.04, 0.15), (0.06, 0.04)) + Column(Brass, 6, (0.06, 0.025), (0.2, 0.02))
        + Column(Brass, 10, (0.18, 0.14), (0.22, 0.16));

    /// <summary>An iron-bound coffer of 0.8 by 0.5 heaped with coins, standing on its origin.</summary>
    static Shape Coffer =>
        Box(Timber, 0.8, 0.36, 0.5).At(0, 0.18, 0) + Box(Charcoal, 0.82, 0.05, 0.52).At(0, 0.05, 0).Repeated(2, y: 0.26)
        + Shape.Many(14, i => Drum(Brass, 8, 0.05, 0.012).Turned(roll: 90, pitch: 10 * (i % 5))
            .At(0.06 * (i % 5) - 0.12 + 0.03 * (i / 5 % 2), 0.37 + 0.015 * (i % 3), 0.07 * (i / 5) - 0.07));
}
