/*
 * Builds the rotary gun from two flanks joined by a block, with a cradle that pitches between
 * them. The barrels are a child piece with a pivot of their own, not part of the cradle's shape.
 * Level two and three additions are passed separately.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A seven-barrelled rotary gun between two ammunition drums.</summary>
static class RotaryGunModel
{
    public static Piece Build() =>
        Weapon("rotary-gun", Flank().Paired() + Block(Haze, 1.5, 0.35, 1.9, 0.1).At(0, 0.38, -0.1),
        Pitch(Cradle(), 1.25, 0, [new("Barrels", Barrels(), V(0, 0, 0.9)), .. Muzzles(V(0, 0, 3.5))]),
        level2: (Armour(0.75, 1.6).At(1.45, 0.3, -0.15) + SmokeTubes.At(0.6, 0.5, 0.4)).Paired(),
        level3: SearchRadar(0.5).At(-0.62, 1.5, -0.2) + Cooler(1.1).At(0, 0.45, -1.12));

    static Shape Flank() =>
        Prism(Haze, 0.26, (-0.8, 0.5), (0.6, 0.5), (0.32, 1.45), (0.1, 1.58), (-0.35, 1.58)).At(0.62, 0, 0)
        + Lathe(Storm, 10, (-1, 0.26), (-0.92, 0.35), (0.45, 0.35), (0.55, 0.26))
            .Painted(Amber, Region.Z(-0.7, -0.58)).At(1.04, 0.7, 0)
        + Belt(0.36).At(1.12, 1.05, -0.55) + Drum(Gunmetal, 8, 0.2, 0.36).At(0.64, 1.25, 0);

    static Shape Cradle() =>
        Fuselage(Ivory, 8, (-0.85, 0.42, 0.38, 0), (-0.7, 0.5, 0.46, 0), (0.55, 0.5, 0.46, 0), (0.95, 0.33, 0.33, 0))
            .Painted(Teal, Region.Z(0.2, 0.45)).Painted(Gunmetal, Region.Z(to: -0.84))
        + Block(Storm, 0.5, 0.3, 0.9, 0.08).At(0, 0.52, -0.1)
        + Optic(Haze, 0.3).At(0, 0.76, 0.1);

    /// <summary>
    /// Each barrel is moved 0.16 off the axis before Fanned, or the seven copies would coincide.
    /// They are 2.6 long, and with the pivot at 0.9 they end at the muzzle's 3.5.
    /// </summary>
    static Shape Barrels() =>
        Lathe(Steel, 5, (0, 0.05), (2.6, 0.045)).Painted(Soot, Region.Z(2.5)).At(0.16, 0, 0).Fanned(7)
        + Lathe(Gunmetal, 7, (0, 0.28), (0.5, 0.25))
        + Lathe(Gunmetal, 7, (0, 0.25), (0.1, 0.25)).At(0, 0, 1.4).Repeated(2, z: 0.9);
}
