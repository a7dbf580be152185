/*
 * Builds the gunship boss from a hull, paired flanks and hinged sets of stores. Unlike the other
 * bosses, its wing is part of the fixed flank, and only the stores with their mounts go through
 * Wings. The rotors, masts and nacelles share X 8.6 and have to move together.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A boss: an armoured helicopter with a rotor at each wing tip.</summary>
static class GunshipModel
{
    /// <summary>
    /// Despite their names, MainRotor is the left rotor and TailRotor the right one, equal in size.
    /// A pitch of -90 stands their axes upright, and the hubs at 4.5 sit just above the masts,
    /// which end at 4.4.
    /// </summary>
    public static Piece Build() =>
        Aircraft("boss-gunship", Hull() + Flank().Paired(), muzzle: V(0, -2.4, 11.4), flarePort: V(0, -1, -6))
            .With(Wings(ArmedWing(), V(9.7, 2, 0.4), Piece.Marker("Pylon", 4.2, 0.1, 2)))
            .With(Rotor("MainRotor", V(-8.6, 4.5, 0.4), 8, 5, pitch: -90))
            .With(Rotor("TailRotor", V(8.6, 4.5, 0.4), 8, 5, pitch: -90))
            .With(Exhaust(8.6, 2, -3.6).Paired());

    /// <summary>
    /// The three lit windows start at Z 0.4, 1.7 and 3. The triple cannon starts at Z 8 and is 3.4
    /// long, so it ends at 11.4, where Build puts the muzzle.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Wine, 8,
                (-13.5, 0.5, 0.45, 1.2), (-7, 1.2, 1.15, 0.7), (-3.5, 2.2, 2.2, 0), (4, 2.2, 2.2, 0),
                (8, 1.55, 1.4, -0.6), (10, 0.7, 0.6, -1))
            .Bellied(Charcoal).Painted(Charcoal, Region.Z(8.4)).Painted(Ivory, [Region.Z(8, 8.4), Region.Z(-9.6, -8.8)])
            .MarkedOnSide(-5.2, 0.4, 0.95)
            .Painted(FireLamp, Enumerable.Range(0, 3)
                .Select(i => Region.Z(i * 1.3 + 0.4, i * 1.3 + 1.1) & Region.Y(0.1, 0.6)))
        + Cockpit(GoldCanopy, Charcoal, 4, 1.25, 1.3).At(0, 1.45, 4.6)
        + Cockpit(GoldCanopy, Charcoal, 3.4, 1, 1.1).At(0, 0.45, 7.3)
        + Ball(Charcoal, 0.85, 6).At(0, -2.1, 7.6) + Cannon(3.4).At(0.2, 0, 0).Fanned(3).At(0, -2.4, 8);

    static Shape Flank() =>
        Fuselage(Charcoal, 6, (-4, 0.2, 0.2, 0), (-2.6, 0.9, 0.85, 0), (3, 0.9, 0.85, 0), (4.6, 0.2, 0.2, 0))
            .At(2.1, -1.3, 0)
        + Wing(Charcoal, (0, 1.3, -11, -13.4, 0.3), (3.8, 1.6, -11.7, -13.4, 0.2))
        + Fin(Wine, (-1.2, -12.3, -13.5, 0.12), (0, -11.3, -13.6, 0.28), (2.8, -12.9, -14.2, 0.14))
            .Painted(Ivory, Region.Y(1.9)).At(3.8, 1.6, 0)
        + Wing(Wine, (1, 1.5, 2.4, -1.8, 0.8), (8.6, 2, 1.8, -1.2, 0.6)).Bellied(Charcoal).Marked(6, 0.3, 1.2)
        + Nacelle(Charcoal, Ivory, 1.15, 7).At(8.6, 2, 3.6)
        + Column(Gunmetal, 6, (2.9, 0.7), (3.6, 0.3), (4.4, 0.25)).At(8.6, 0, 0.4);

    /// <summary>
    /// Wings takes its pivot from these bounds, so the stores swing about their own middle and not
    /// about the wing's.
    /// </summary>
    static Shape ArmedWing() =>
        Hung(RocketPod, 1.4).At(4.2, 0.9, 0.4)
        + Hung(OrdnanceModels.Missile, 1.1).At(5.6, 1.3, 0.4).Repeated(2, x: 1.2, y: 0.08)
        + Box(Charcoal, 0.25, 0.7, 1.6).At(4.2, 1.2, 0.4);
}
