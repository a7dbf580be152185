/*
 * Builds the red delta from one hull and a hinged pair of whole wings. There is no separate flank:
 * the intakes and canards are paired within the hull, while the single nozzle and fin stay on the
 * centre line.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A red delta with canards and one large engine.</summary>
static class JetAttacker2Model
{
    public static Piece Build() =>
        Aircraft("jet-attacker-2", Hull(), muzzle: V(0, -0.5, 9), flarePort: V(0, -0.9, -5))
            .With(Wings(Delta(), V(7, -0.3, -6), Piece.Marker("Pylon", 3.2, -1.05, -2.6)))
            .With(Exhaust(0, 0, -8.4));

    /// <summary>
    /// Each coat reaches only the shape it is chained to, so the ivory spine leaves the parts added
    /// later alone. The nozzle is 1.8 times its radius long, from -8.4 to -6.78, and so overlaps
    /// the fuselage's end at -6.9 without a gap.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Crimson, 8,
                (-6.9, 1, 1, 0), (-2, 1.25, 1.15, 0.05), (2.5, 1.05, 1.05, 0.1), (5.8, 0.72, 0.72, 0),
                (8, 0.4, 0.4, -0.15), (9.8, 0, 0, -0.3))
            .Bellied(Crimson.Shade(0.85)).Painted(Charcoal, Region.Z(7))
            .Painted(Ivory, Region.X(-0.25, 0.25) & Region.Y(0.3) & Region.Z(to: 3))
        + Rod(Steel, 0.05, V(0, -0.3, 9.5), V(0, -0.3, 11))
        + Cockpit(Canopy, Charcoal, 4, 0.56, 0.85).At(0, 0.68, 4.6)
        + Nacelle(Wine, Ivory, 0.68, 6.5).At(1.15, -0.35, 3).Paired()
        + Nozzle(0.9).At(0, 0, -8.4)
        + Wing(Charcoal, (0.6, 0.35, 5.2, 2.9, 0.2), (3.2, 0.6, 3.1, 2.4, 0.07)).Paired()
        + Fin(Crimson, (0.8, -1.4, -6.8, 0.35), (4.7, -6.2, -7.7, 0.1))
            .Painted(Charcoal, Region.Y(3.7)).MarkedOnSide(-5.4, 2.3, 0.95);

    /// <summary>
    /// The ivory stripe is a polygon of X and Z that follows the sweep; the tip's charcoal comes
    /// later and covers its outer end.
    /// </summary>
    static Shape Delta() =>
        Wing(Crimson, (1, -0.25, 2.6, -6.7, 0.5), (3, -0.25, -1, -6.6, 0.38), (7, -0.3, -5.3, -6.6, 0.1))
            .Bellied(Crimson.Shade(0.85)).Painted(Ivory, Region.Plan((1, -1.2), (7, -5.9), (7, -6.5), (1, -2.6)))
            .Painted(Charcoal, Region.X(5.8))
        + Hung(OrdnanceModels.Bomb).At(3.2, -0.4, -2.8) + Hung(OrdnanceModels.Missile, 0.7).At(4.9, -0.35, -4.4);
}
