/*
 * Builds the bomber boss from a central hull, a flank paired to both sides and an outer wing that
 * becomes a hinged pair. The inner and outer wings are separate shapes that share one section at X
 * 8, so a change to that seam belongs in both Flank and OuterWing. Nodes repeat the coordinates of
 * the parts they serve and must be moved along with them.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A boss: a four-engined heavy bomber with twin fins.</summary>
static class BomberModel
{
    /// <summary>
    /// The outer propellers are carried by the hinged wings, the inner ones by the aircraft itself.
    /// Each hub is 0.25 ahead of its nacelle's intake, 6.75 against 6.5, because the spinner starts
    /// 0.25 behind its hub.
    /// </summary>
    public static Piece Build() =>
        Aircraft("boss-bomber", Hull() + Flank().Paired(), muzzle: V(0, -1.9, 14), flarePort: V(0, -1.2, -8))
            .With(Wings(OuterWing(), V(21, 1.7, 1.2),
                Propeller("Propeller", V(10.5, 0.7, 6.75), 2.4, 4, Ivory), Piece.Marker("Pylon", 13.5, 0, 1.8)))
            .With(Propeller("Propeller", V(5.2, 0.4, 7.55), 2.4, 4, Ivory).Paired())
            .With(Exhaust(5.2, 0.4, -1).Paired())
            .With(Piece.Marker("BombBay", 0, -2.6, 1.5));

    /// <summary>
    /// The soot patch is the bomb bay, painted after the belly so that it shows. Two bombs at Z 0.5
    /// and 3.5, paired, make four.
    /// </summary>
    static Shape Hull() =>
        Fuselage(Charcoal, 10,
                (-15, 0.55, 0.6, 0.7), (-8, 1.3, 1.5, 0.35), (-1, 1.9, 2.1, 0), (8.5, 1.9, 2.1, 0),
                (11.8, 1.5, 1.55, -0.25), (13.4, 0.9, 0.9, -0.4), (14, 0.2, 0.2, -0.45))
            .Bellied(Slate).Painted(GoldCanopy, [Region.Z(12.1), Region.Z(to: -14)])
            .Painted(Crimson, [Region.Z(10.6, 12.1), Region.Z(-10.5, -9)]).MarkedOnSide(-5.2, 0.2, 1.2)
            .Painted(Soot, Region.Y(to: -1.5) & Region.X(-0.8, 0.8) & Region.Z(-1, 5))
        + Cockpit(GoldCanopy, Charcoal, 5, 1.15, 1.2).At(0, 1.6, 8.2)
        + GunBlister().At(0, 2, 2.5) + GunBlister().Turned(yaw: 180).At(0, 1.7, -6.5)
        + GunBlister().Turned(roll: 180).At(0, -1.7, 11)
        + OrdnanceModels.Bomb.At(0.42, -2.1, 0.5).Repeated(2, z: 3).Paired();

    static Shape GunBlister() => Ball(Ash, 0.8, 6) + Cannon(2.2).At(0.22, 0.35, 0).Paired();

    /// <summary>
    /// The fin is painted before it moves to the tailplane's tip, so its band from 1.2 to 1.8 ends
    /// up at 2.6 to 3.2.
    /// </summary>
    static Shape Flank() =>
        Wing(Charcoal, (1.2, 0.6, 5.4, -1.8, 1.1), (8, 0.9, 4.7, -1.2, 0.9)).Bellied(Slate)
        + Nacelle(Charcoal, Crimson, 1.15, 8.3).At(5.2, 0.4, 7.3)
        + Wing(Charcoal, (0, 1.1, -10.6, -14.2, 0.45), (6.4, 1.4, -11.7, -14, 0.25)).Bellied(Slate)
        + Fin(Crimson, (-1.3, -12.2, -13.8, 0.15), (0, -11.2, -14.5, 0.3), (2.4, -11.8, -14.5, 0.25),
            (3.3, -12.7, -14, 0.1))
            .Painted(Ivory, Region.Y(1.2, 1.8)).At(6.4, 1.4, 0);

    static Shape OuterWing() =>
        Wing(Charcoal, (8, 0.9, 4.7, -1.2, 0.9), (19.6, 1.6, 2.8, -0.1, 0.4), (21, 1.7, 1.9, 0.6, 0.15))
            .Bellied(Slate).Painted(Crimson, Region.X(18.2)).Painted(Ivory, Region.X(17.5, 18.2)).Marked(15.2, 1.5, 1.6)
        + Nacelle(Charcoal, Crimson, 1.1, 7.3).At(10.5, 0.7, 6.5)
        + Hung(OrdnanceModels.Missile, 1.1).At(13.5, 0.8, 1.8);
}
