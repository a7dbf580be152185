/*
 * Builds the flying wing boss from a hull, paired flanks and hinged outer wings. Flank and
 * OuterWing meet at X 7.5 with the same section, and Edged paints one red band across both, so the
 * seam and the band rely on both being drawn in the aircraft's own coordinates.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A boss: a black flying wing with four jets and cranked tips.</summary>
static class FlyingWingModel
{
    /// <summary>
    /// One exhaust a side serves two jets: the nozzles are at X 2.65 and 4.35, and 3.5 is midway.
    /// </summary>
    public static Piece Build() =>
        Aircraft("boss-wing", Hull() + Flank().Paired(), muzzle: V(0, -0.7, 11.5), flarePort: V(0, -1, -5))
            .With(Wings(OuterWing(), V(19, -0.9, -8.6), Piece.Marker("Pylon", 9, -0.7, -1.4)))
            .With(Exhaust(3.5, 0.6, -7.6).Paired())
            .With(Piece.Marker("BombBay", 0, -2, 0));

    /// <summary>
    /// The last coat lays a dark strip over the glowing window and splits it into a left and a
    /// right pane.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Charcoal, 6, (-10, 0.1, 0.05, 0), (-4, 1.9, 1.3, 0.2), (4, 2.3, 1.9, 0.25), (8.5, 1.4, 1, 0.1),
            (12.4, 0, 0, -0.2))
            .Painted(Crimson, Region.Z(10))
            .Painted(FireLamp, Region.Side((5.6, 1.1), (8.6, 0.55), (8.2, 1.6), (6.6, 1.8)))
            .Painted(Charcoal, Region.X(-0.12, 0.12) & Region.Z(5, 9));

    /// <summary>
    /// The fin is rolled about its root before it is moved out; the other order would swing it
    /// around the hull.
    /// </summary>
    static Shape Flank() =>
        Edged(Wing(Charcoal, (0, 0, 11, -8.4, 2), (4.6, 0.1, 5.6, -5.6, 1.4), (7.5, 0.25, 2.4, -7, 0.95))
            .Bellied(Slate))
        + (Nacelle(Slate, Crimson, 0.9, 8.6).At(0, 0, 9.4) + Nozzle(0.68)).At(2.65, 0.6, -7.6).Repeated(2, x: 1.7)
        + Fin(Charcoal, (0, -2.4, -6.4, 0.35), (3.6, -6.4, -8, 0.12)).Painted(Crimson, Region.Y(2.4)).Turned(roll: -28)
            .At(6, 0.3, 0)
        + Hung(OrdnanceModels.Bomb, 1.1).At(3.4, -0.7, 1.5).Repeated(2, x: 1.8, y: 0.15, z: -1.2);

    static Shape OuterWing() =>
        Edged(Wing(Charcoal, (7.5, 0.25, 2.4, -7, 0.95), (11.5, 0.45, -1.1, -5.8, 0.65), (16.5, 0.7, -5.2, -8.2, 0.35),
            (19, -0.9, -7.9, -9.2, 0.1))
            .Bellied(Slate)).Painted(Crimson, Region.X(16.5)).Marked(11.6, -4, 1.35)
        + Hung(OrdnanceModels.Missile, 1.1).At(9, -0.05, -1.4);

    static Shape Edged(Shape wing) =>
        wing.Painted(Crimson, Region.Plan((2, 9.4), (17, -3), (17, -6.4), (7.5, 1.2), (2, 7)));
}
