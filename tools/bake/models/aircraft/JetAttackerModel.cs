/*
 * Builds the strike jet from a hull, paired flanks that hold the engines and tail, and hinged
 * outer wings. The inner wing in Flank and the outer one share their section at X 2.1, so both
 * must change together.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A twin-finned strike jet with swept wings.</summary>
static class JetAttackerModel
{
    public static Piece Build() =>
        Aircraft("jet-attacker", Hull() + Flank().Paired(), muzzle: V(0, -0.5, 9), flarePort: V(0, -0.7, -5.5))
            .With(Wings(OuterWing(), V(7.7, 0, -4), Piece.Marker("Pylon", 3.9, -0.75, -1.4)))
            .With(Exhaust(0.95, -0.1, -8.6).Paired());

    static Shape Hull() =>
        Fuselage(Slate, 8,
                (-8, 0.2, 0.15, 0.1), (-4, 1.2, 0.65, 0.15), (1, 1.2, 0.9, 0.2), (4.8, 0.85, 0.85, 0.15),
                (7.6, 0.58, 0.55, -0.08), (10.2, 0, 0, -0.35))
            .Bellied(Ash).Painted(Crimson, Region.Z(7.6)).Painted(Ivory, Region.Z(7.25, 7.6))
        + Cockpit(GoldCanopy, Charcoal, 4.6, 0.58, 0.85).At(0, 0.72, 4.7);

    /// <summary>
    /// The warp moves the engine body out to X 0.95 at its tail, where the nozzle is, and further
    /// towards the front: at Z 2.4 the shift is 0.95 + 9.8 * 0.045, about 1.39. Z is untouched, so
    /// the coats keep their places. Soot from 2.39 catches just the intake's face at 2.4.
    /// </summary>
    static Shape Flank() =>
        Fuselage(Slate, 8, (-7.4, 0.78, 0.78, 0), (-3, 0.9, 0.85, 0), (1.4, 0.8, 0.8, -0.1), (2.4, 0.7, 0.7, -0.15))
            .Bellied(Ash).Painted(Crimson, Region.Z(1.8)).Painted(Soot, Region.Z(2.39))
            .Warped(corner => corner with { X = corner.X + 0.95f + (corner.Z + 7.4f) * 0.045f }).At(0, -0.1, 0)
        + Nozzle(0.7).At(0.95, -0.1, -8.6)
        + Wing(Slate, (0.5, 0.3, 6.4, -4.6, 0.3), (2.1, 0.2, 1.9, -4.6, 0.42)).Bellied(Ash)
        + Fin(Charcoal, (0, -3.7, -7.3, 0.28), (3.5, -6.5, -7.9, 0.1))
            .Painted(Crimson, Region.Y(2.6)).MarkedOnSide(-6.15, 1.4, 0.8).Turned(roll: -16).At(1.35, 0.4, 0)
        + Wing(Slate, (1.5, -0.1, -5.5, -8.1, 0.22), (4.5, -0.25, -8, -9.1, 0.08))
            .Bellied(Ash).Painted(Crimson, Region.X(3.8));

    /// <summary>
    /// The rocket rides on the wing tip at X 7.55 without a pylon, just inside the lamp at 7.7.
    /// </summary>
    static Shape OuterWing() =>
        Wing(Slate, (2.1, 0.2, 1.9, -4.6, 0.42), (7.5, 0, -2.8, -4.7, 0.14))
            .Bellied(Ash).Painted(Crimson, Region.X(6.3)).Painted(Ivory, Region.X(5.95, 6.3)).Marked(4.5, -2.6, 1.05)
        + Hung(OrdnanceModels.Missile, 0.9).At(3.9, -0.05, -1.4) + OrdnanceModels.Rocket.Scaled(1.5).At(7.55, 0, -3.3);
}
