/*
 * Builds the dive bomber from a fixed body, made by Hull and Tail, and from an outer wing that
 * Build passes to Wings. The gull bend is split between the two: Hull holds the falling inner wing
 * and OuterWing the rising rest. Build's points repeat positions from these shapes and must follow
 * them.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A gull-winged dive bomber with a yellow nose.</summary>
static class PropAttackerModel
{
    public static Piece Build() =>
        Aircraft("prop-attacker", Hull() + Tail(), muzzle: V(0, -0.9, 5.9), flarePort: V(0, -0.7, -3))
            .With(Wings(OuterWing(), V(8.9, 0.35, 1.2), Piece.Marker("Pylon", 4.3, -1.7, 1.6)))
            .With(Propeller("Propeller", V(0, 0, 5.75), 2.3, 4, Crimson), Exhaust(0, -0.4, 3));

    /// <summary>
    /// The inner wing's last station, from x 2.9 to depth 0.55, is also the first in OuterWing.
    /// Change both alike, or a step opens at the joint.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Drab, 10,
                (-7, 0.1, 0.2, 0.4), (-4.5, 0.48, 0.65, 0.25), (-1, 0.9, 1.1, 0.05), (2.6, 1.02, 1.12, 0),
                (4.9, 1.05, 1.05, 0), (5.5, 0.8, 0.8, 0))
            .Bellied(Ash).Painted(Mustard, [Region.Z(3.6), Region.Z(-5, -4.2)]).Painted(Soot, Region.Z(5.48))
            .MarkedOnSide(-2.6, 0.15, 0.62)
        + Cockpit(Canopy, Drab, 4.4, 0.62, 0.9).At(0, 0.95, 0.6)
        + Rod(Gunmetal, 0.11, V(0.9, -0.3, 3.4), V(1.2, -0.35, 3)).Repeated(3, z: -0.42).Paired()
        + Wing(Drab, (0.6, -0.5, 3.1, -0.9, 0.6), (2.9, -1.3, 2.9, -0.6, 0.55)).Bellied(Ash).Paired()
        + Fuselage(Mustard, 6, (0, 0.05, 0.1, 0.2), (1.6, 0.36, 0.55, 0), (2.6, 0.3, 0.45, 0), (3.1, 0.05, 0.1, 0))
            .At(2.9, -1.65, 0.3).Paired()
        + Hung(OrdnanceModels.Bomb, 1).At(0, -1.05, 1.2);

    /// <summary>
    /// The wing climbs from y -1.3 at the bend to 0.35 at x 8.9, the point that Build gives to
    /// Wings. The bomb shares x 4.3 with the pylon marker.
    /// </summary>
    static Shape OuterWing() =>
        Wing(Drab, (2.9, -1.3, 2.9, -0.6, 0.55), (7.7, 0.02, 2.3, 0, 0.3), (8.5, 0.24, 1.95, 0.35, 0.2),
            (8.9, 0.35, 1.4, 0.9, 0.08))
            .Bellied(Ash).Painted(Mustard, Region.X(7.4)).Marked(5.9, 1.1, 1)
        + Cannon(1.4).At(3.7, -1.08, 2.6) + Hung(OrdnanceModels.Bomb, 0.7).At(4.3, -1.1, 1.4);

    static Shape Tail() =>
        Fin(Drab, (0.4, -4.6, -7.1, 0.3), (2.3, -5.7, -7.1, 0.18), (2.8, -6.2, -6.8, 0.08))
            .Painted(Crimson, Region.Y(1.7))
        + Wing(Drab, (0, 0.5, -5, -6.8, 0.25), (2.6, 0.5, -5.6, -6.7, 0.14), (3.1, 0.5, -6, -6.5, 0.06))
            .Painted(Mustard, Region.X(2.3)).Paired();
}
