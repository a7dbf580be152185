/*
 * Builds the car as one body shape and hands it to Vehicle, which adds the weapon ring, the mount
 * and the night lights. Flank models the right side, and Build mirrors it with Paired before
 * joining it to Hull. The lamp position is written in both Build and Flank, so the glow stays on
 * its lamp only if the two change together.
 */
using static Kiln.Tools.Modelling.Fittings;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>An eight-wheeled armoured car in desert paint.</summary>
static class ArmouredCarModel
{
    /// <summary>
    /// The ring that Vehicle adds reaches 0.22 below the mount, so 2.62 sets its foot on the deck
    /// at 2.4.
    /// </summary>
    public static Piece Build() =>
        Vehicle("armoured-car", Hull() + Flank().Paired(), V(0, 2.62, -0.5), HeadlampGlow.At(1.15, 1.8, 4.15).Paired())
            .With(Piece.Marker("Headlight", 1.15, 1.8, 4.4).Paired());

    /// <summary>
    /// Calls bind before +, so the camouflage and badge land on the sand upper hull and leave the
    /// umber belly plain.
    /// </summary>
    static Shape Hull() =>
        (Tower(Umber.Shade(0.7), 0.1, (0.55, 1.8, -3.7, 3.2), (1.4, 2.3, -4.2, 4.3))
        + Tower(Sand, 0.25, (1.4, 3.3, -4.2, 4.4), (1.65, 3.35, -4.25, 4.5), (2.05, 3, -4.15, 3.1),
            (2.4, 2.65, -4.05, 2.3))
            .Camouflaged(Umber, Ivory.Blend(Sand, 0.5)).Badged(0, 2.4, -3, 0.6))
        + Tower(Sand, 0.1, (2.1, 1, 1.5, 2.9), (2.6, 0.8, 1.6, 2.5)).Painted(Pane, Region.Y(2.36, 2.52) & Region.Z(2))
            .At(-0.65, 0, 0)
        + Hatch(Umber, 0.3).At(-0.65, 2.6, 2) + Grille(0.9, 5).At(0.65, 2.41, 1.55)
        + Box(Umber, 2, 0.07, 0.6).Turned(pitch: 16).At(0, 1.9, 3.85)
        + Block(Umber, 1.3, 1.25, 0.16, 0.06).At(0, 1.6, -4.24) + Box(Gunmetal, 0.08, 0.3, 0.08).At(0.45, 1.6, -4.35)
        + Bedroll(1.7).At(0, 2.58, -3.9) + Aerial(2.2).At(1.1, 2.4, -3.8) + Aerial(1.5).At(-1.1, 2.4, -3.8);

    /// <summary>
    /// The axle height equals the wheel radius, 0.68, which rests the tyres on the ground.
    /// </summary>
    static Shape Flank() =>
        Shape.Join(new[] { 2.85, 1.25, -1.2, -2.8 }.Select(z => Wheel(Sand, 0.68, 0.55).At(1.38, 0.68, z)))
        + Crate(Moss, 0.35, 0.42, 1.2).At(1.58, 1.75, -2.8) + Crate(Umber, 0.3, 0.36, 0.9).At(1.58, 1.75, -1.4)
        + Rod(Gunmetal, 0.07, V(1.35, 2.1, 1), V(1.65, 2.5, 1.25), 6).Repeated(3, z: 0.22)
        + Rod(Gunmetal, 0.03, V(1.6, 2, -0.6), V(1.6, 2, 0.7)) + Hatch(Umber, 0.3).At(0.9, 2.4, -2.2)
        + FuelCan(Moss).At(1.05, 1.65, -4.33) + Headlamp.At(1.15, 1.8, 4.15) + TailLamp.At(1.2, 1.5, -4.25);
}
