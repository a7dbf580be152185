/*
 * Builds the single-gun mount, with a fixed housing shape and a gun that elevates about a point 1
 * up and 0.35 forward. Gun and its muzzle are measured from that point, so moving the trunnions
 * carries both along. The level parts hang from the turning housing and stay put when the gun
 * elevates.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>One big gun in a faceted gunhouse.</summary>
static class HeavyGunModel
{
    /// <summary>
    /// The mouth at 5 is the front of the muzzle brake, 4.72 + 0.28. The armour is rolled before it
    /// is moved, so it leans in about its own foot to follow the housing's slope.
    /// </summary>
    public static Piece Build() => Weapon("heavy-gun", Housing(), Pitch(Gun(), 1, 0.35, Muzzles(V(0, 0, 5))),
        level2: (Armour(0.7, 1.9).Turned(roll: 14).At(1.3, 0.5, -0.3) + SmokeTubes.At(0.75, 1.4, -0.4)).Paired(),
        level3: SearchRadar(0.4).At(0, 1.5, -1.15) + Cooler(1.3).At(0, 1.15, -1.72));

    /// <summary>
    /// The dark slot on the front is painted after the amber band and gives the gun its opening.
    /// </summary>
    static Shape Housing() =>
        Tower(Storm, 0.35, (0.22, 2, -1.1, 1), (0.55, 2.45, -1.8, 1.35), (1.5, 1.8, -1.55, 0.4))
            .Painted(Amber, Region.Z(-0.85, -0.7)).Painted(Soot, Region.X(-0.3, 0.3) & Region.Z(-0.1) & Region.Y(0.6))
        + Fittings.Hatch(Deck, 0.27).At(-0.5, 1.5, -0.45) + Optic(Deck, 0.36).At(0.58, 1.62, 0)
        + Column(Brass, 6, (0, 0.09), (0.4, 0.09), (0.58, 0)).At(-0.5, 0.4, -1.9).Repeated(5, x: 0.25)
        + Box(Deck, 1.4, 0.16, 0.3).At(0, 0.5, -1.88);

    /// <summary>
    /// The brake's slits are painted while it is still centred on the origin, so their z ranges are
    /// symmetrical.
    /// </summary>
    static Shape Gun() =>
        Drum(Deck, 10, 0.62, 0.56) + Block(Deck, 0.5, 0.56, 1, 0.08).At(0, 0.04, 0.9)
        + Rod(Steel, 0.07, V(0.13, 0.26, 1.2), V(0.13, 0.26, 2), 6).Paired()
        + Lathe(Haze, 8, (1.3, 0.19), (2.5, 0.16), (2.6, 0.23), (3.1, 0.23), (3.2, 0.14), (4.5, 0.12))
            .Painted(Teal, Region.Z(2.6, 3.1))
        + Block(Gunmetal, 0.46, 0.3, 0.56, 0.05).Painted(Soot, [Region.Z(-0.17, -0.05), Region.Z(0.05, 0.17)])
            .At(0, 0, 4.72);
}
