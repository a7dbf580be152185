/*
 * Builds the quad gun from a fixed housing, a pitching group of guns and sight, and additions for
 * levels two and three. Guns lays out one side only, and Build pairs it. The muzzle points are
 * written out by hand, so they have to be changed along with the guns.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Four machine guns on an open mount, with drum magazines and a shield.</summary>
static class QuadGunModel
{
    public static Piece Build() => Weapon("quad-gun", Housing(),
        Pitch(Guns().Paired() + Sight(),
            1.1, 0, Muzzles(V(-0.72, 0.2, 2.5), V(0.72, 0.2, 2.5), V(-0.92, -0.2, 2.5), V(0.92, -0.2, 2.5))),
        level2: (Armour(0.5, 1.4).At(1.12, 0.2, 0) + AmmoBox(Teal, 0.4, 0.4, 0.5).At(0.6, 0.42, -0.95)).Paired(),
        level3: SearchRadar(1.3).At(0, 0.3, -1.05) + Cooler(0.6).At(0, 0.55, -1.2));

    static Shape Housing() =>
        Prism(Olive, 0.16, (-0.6, 0.2), (0.6, 0.2), (0.22, 1.3), (-0.22, 1.3)).At(0.44, 0, 0).Paired()
        + Tower(Olive, 0.08, (0.22, 1, 0.7, 0.98), (1, 0.8, 0.55, 0.75), (1.3, 0.6, 0.42, 0.6))
            .Painted(Teal, Region.Y(0.65, 0.85))
        + Block(Umber, 0.55, 0.14, 0.5, 0.04).At(0, 0.6, -0.35)
        + Block(Umber, 0.55, 0.6, 0.12, 0.04).Turned(pitch: -14).At(0, 0.9, -0.65)
        + Box(Moss, 0.6, 0.32, 0.9).At(0, 0.38, -0.6);

    /// <summary>
    /// The guns stand at (0.72, 0.2) and (0.92, -0.2), the same pairs that the muzzles in Build use
    /// with both signs.
    /// </summary>
    static Shape Guns() =>
        Drum(Olive, 8, 0.34, 0.16).At(0.6, 0, 0) + Gun().At(0.72, 0.2, 0) + Gun().At(0.92, -0.2, 0)
        + Magazine().At(0.98, 0.4, -0.1) + Magazine().At(1.2, -0.12, -0.1);

    /// <summary>
    /// The barrel starts at 0.7 and is 1.8 long, so it ends at 2.5, the depth of the muzzles.
    /// </summary>
    static Shape Gun() => Box(Gunmetal, 0.17, 0.22, 1.3).At(0, 0, 0.05) + Barrel(1.8, 0.045).At(0, 0, 0.7);

    static Shape Magazine() => Drum(Moss, 8, 0.27, 0.3).Painted(Amber, Region.X(-0.04, 0.04));

    static Shape Sight() => Drum(Gunmetal, 4, 0.06, 1.2) + Optic(Moss, 0.24).At(0, 0.36, 0.1)
        + Box(Gunmetal, 0.06, 0.3, 0.06).At(0, 0.15, 0.05);
}
