/*
 * Builds the attack helicopter from a hull, a tail, paired flanks and hinged stub wings. The tail
 * is kept out of the flank because its fin stands on the centre line and must not be doubled; only
 * its tailplane is paired. Muzzle, exhaust and rotor positions are worked out from the shapes by
 * hand.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A slim attack helicopter with stepped cockpits.</summary>
static class HelicopterModel
{
    /// <summary>
    /// The main rotor is pitched to turn about the vertical, the tail rotor yawed to turn about the
    /// sideways axis. The exhaust at Z -2.6 is the nacelle's rear end: its intake at 0.8 less its
    /// length of 3.4.
    /// </summary>
    public static Piece Build() =>
        Aircraft("heli-attacker", Hull() + Tail() + Flank().Paired(), muzzle: V(0, -1.6, 6.4),
            flarePort: V(0, -0.5, -3))
            .With(Wings(StubWing(), V(3.9, -0.2, 0), Piece.Marker("Pylon", 2.1, -0.85, 1.2)))
            .With(Rotor("MainRotor", V(0, 2.75, 0), 7.8, 4, pitch: -90))
            .With(Rotor("TailRotor", V(0.45, 2.3, -9.6), 1.6, 4, yaw: 90))
            .With(Exhaust(1.1, 1, -2.6).Paired());

    /// <summary>
    /// The front cockpit is 0.6 lower than the rear one, which makes the step. The cannon runs from
    /// Z 4.4 to 6.4, the muzzle's place.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Drab, 8,
                (-9.6, 0.2, 0.3, 0.5), (-3.8, 0.5, 0.65, 0.3), (-1.8, 1.05, 1.4, 0.1), (1.4, 1.1, 1.45, 0.05),
                (4.4, 0.85, 0.85, -0.4), (5.9, 0.4, 0.4, -0.6))
            .Bellied(Slate).Painted(Ember, [Region.Z(5), Region.Z(-7.4, -6.4)]).MarkedOnSide(-4.7, 0.33, 0.5)
        + Cockpit(Canopy, Charcoal, 2.8, 0.72, 1).At(0, 0.85, 2.1)
        + Cockpit(Canopy, Charcoal, 2.6, 0.66, 0.9).At(0, 0.25, 3.9)
        + Tower(Charcoal, 0.3, (1.2, 1.5, -2.4, 1.2), (2, 1, -1.2, 0.7)) + Column(Gunmetal, 6, (2, 0.22), (2.7, 0.18))
        + Ball(Pane, 0.4, 6).At(0, -0.6, 6) + Ball(Charcoal, 0.42, 6).At(0, -1.4, 4.3) + Cannon(2).At(0, -1.6, 4.4)
        + Ball(RedLamp, 0.2, 4).At(0, -1.4, -0.8);

    static Shape Tail() =>
        Fin(Drab, (-0.7, -9.3, -9.9, 0.12), (0.5, -8.1, -9.9, 0.3), (2.9, -9.4, -10.4, 0.18))
            .Painted(Ember, Region.Y(1.8))
        + Wing(Charcoal, (0, 0.5, -7.6, -8.7, 0.16), (2, 0.5, -7.9, -8.6, 0.1)).Paired();

    /// <summary>
    /// The landing skid is a long rod with an upturned front, held by struts at Z -0.9 and 2.
    /// </summary>
    static Shape Flank() =>
        Nacelle(Drab, Ember, 0.56, 3.4).At(1.1, 1, 0.8)
        + Rod(Charcoal, 0.1, V(1.3, -2, -1.6), V(1.3, -2, 2.8)) + Rod(Charcoal, 0.1, V(1.3, -2, 2.8), V(1.3, -1.7, 3.4))
        + Rod(Charcoal, 0.09, V(0.7, -1, -0.9), V(1.3, -2, -0.9)).Repeated(2, z: 2.9);

    static Shape StubWing() =>
        Wing(Drab, (0.9, 0.1, 1, -0.8, 0.35), (3.8, -0.2, 0.7, -0.6, 0.2)).Painted(Ember, Region.X(3.1))
        + Hung(RocketPod, 1).At(2.1, -0.25, 0.1) + Hung(OrdnanceModels.Missile, 0.75).At(3.3, -0.25, 0.1);
}
