/*
 * Builds the twin gun mount through Weapon, which turns the housing and the level parts together
 * and hangs the elevating part inside. Flank is modelled about the trunnions, so its heights, the
 * muzzles and the rails are measured from 1.3 above the base. The level parts turn with the
 * housing but do not elevate.
 */
using static Kiln.Tools.Modelling.Gunsmith;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Twin guns with a pair of missile rails outboard of each.</summary>
static class GunMissileModel
{
    /// <summary>
    /// Their order sets the marker numbers: upper left, upper right, lower left, lower right.
    /// </summary>
    static readonly Vector3[] Rails = [V(-1.5, 0.36, 0.3), V(1.5, 0.36, 0.3), V(-1.5, -0.36, 0.3), V(1.5, -0.36, 0.3)];

    /// <summary>
    /// Each mouth lies midway between the two barrels of its side, at 0.95 + 2.35 = 3.3. Muzzles
    /// adds one more at the average, on the centre line.
    /// </summary>
    public static Piece Build() => Weapon("gun-missile", Housing(),
        Pitch(Flank().Paired(), 1.3, 0,
            [.. Muzzles(V(-0.86, 0, 3.3), V(0.86, 0, 3.3)), .. Piece.Markers("Rail", Rails)]),
        level2: (Armour(0.45, 1.5).At(1, 0.22, 0) + SmokeTubes.At(0.45, 1.6, -0.9)).Paired(),
        level3: SearchRadar(0.4).At(0, 1.8, -0.65) + Cooler(0.8).At(0, 1.35, -1.12));

    static Shape Housing() =>
        Tower(Charcoal, 0.2, (0.22, 1.8, -1.1, 1), (0.65, 1.35, -1.2, 0.95), (1.8, 1.15, -1, 0.55))
            .Painted(Amber, Region.Y(0.72, 0.84)).Painted(Slate, Region.Y(1.6))
        + Lathe(Ivory, 10, (0, 0.46), (0.25, 0.46), (0.45, 0.3), (0.52, 0)).At(0, 1.25, 0.6)
        + Optic(Ash, 0.34).At(0, 1.94, 0.15) + Fittings.Grille(0.7, 3).Turned(pitch: -80).At(0, 1, -1.15);

    static Shape Flank() =>
        Drum(Gunmetal, 8, 0.3, 0.7).At(0.85, 0, 0) + Block(Slate, 0.36, 0.44, 1.7, 0.07).At(0.86, 0, 0.1)
        + Barrel(2.35, 0.05).At(0.86, 0.09, 0.95).Repeated(2, y: -0.18)
        + Prism(Slate, 0.5, (-0.6, -0.07), (0.8, -0.07), (0.6, 0.07), (-0.6, 0.07)).At(1.35, 0, 0)
        + Box(Ash, 0.1, 0.46, 1.5).Painted(Amber, Region.Z(0.55)).At(1.5, 0, 0.2);
}
