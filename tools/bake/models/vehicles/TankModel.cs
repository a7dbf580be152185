/*
 * Builds the tank from a central hull and a right-hand side that Build mirrors. Track and Flank
 * are joined before Paired, so running gear and skirts are copied as one. The belly reaches x =
 * 1.25, the track runs from 1.26 to 1.98 and the skirts begin at 2.04, so widening one pushes into
 * the next.
 */
using static Kiln.Tools.Modelling.Fittings;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A heavy tracked carrier with armoured skirts.</summary>
static class TankModel
{
    /// <summary>
    /// The mount at 2.45 sinks the foot of the ring 0.02 into the raised deck at 2.25.
    /// </summary>
    public static Piece Build() =>
        Vehicle("tank", Hull() + (Track() + Flank()).Paired(), V(0, 2.45, 0), HeadlampGlow.At(1.6, 1.75, 4).Paired())
            .With(Piece.Marker("Headlight", 1.6, 1.75, 4.3).Paired());

    /// <summary>
    /// The brackets round the two upper tiers let one camouflage pattern run across both. The badge
    /// is centred at 1.8, the height of the sloping front at z = 3.3.
    /// </summary>
    static Shape Hull() =>
        Prism(Deck, 2.5, (-3.7, 0.5), (3.3, 0.5), (4.3, 1.35), (-4.1, 1.35))
        + (Tower(Storm, 0.15, (1.35, 4.1, -4.2, 4.35), (1.6, 4.1, -4.2, 4.2), (1.95, 3.5, -4.05, 2.6))
            + Tower(Storm, 0.6, (1.95, 3.3, -1.7, 2), (2.25, 2.8, -1.45, 1.5))).Camouflaged(Deck, Haze, 1.1)
                .Badged(0.8, 1.8, 3.3, 0.5)
        + Grille(1.1, 7).At(0.7, 1.96, -2.85).Paired()
        + Tower(Deck, 0.1, (1.7, 0.9, 2.2, 3.2), (2.15, 0.7, 2.3, 2.9))
            .Painted(Pane, Region.Y(1.98, 2.1) & Region.Z(2.6)).At(-0.8, 0, 0)
        + (Drum(Moss, 8, 0.34, 1.1).Painted(Soot, [Region.X(-0.35, -0.28), Region.X(0.28, 0.35)]).At(0.68, 1.7, -4.45))
            .Paired()
        + Aerial(2.2).At(-1.55, 1.95, -3.8) + Bedroll(1.3).Turned(yaw: 90).At(1.6, 2.08, -2.8)
        + Crate(Khaki, 0.4, 0.3, 1).At(-1.6, 1.9, -2.6);

    /// <summary>
    /// The two rows of links climb the track's slanted ends: the rear one goes from (-3.15, 0.08)
    /// to (-4.05, 0.76) in z and y. Change the track's outline and the steps must follow.
    /// </summary>
    static Shape Track() =>
        (Prism(Rubber, 0.72, (-3, 0), (2.9, 0), (4.1, 0.75), (4, 1.25), (-3.9, 1.25), (-4.05, 0.75))
        + Lathe(Storm, 8, (0, 0.44), (0.42, 0.44), (0.38, 0.3), (0.46, 0.1)).Turned(yaw: 90).At(0, 0.5, -2.6)
            .Repeated(6, z: 1.02)
        + Drum(Gunmetal, 8, 0.33, 0.84).At(0, 0.88, -3.6).Repeated(2, z: 7.2)
        + Box(Gunmetal, 0.76, 0.09, 0.12).At(0, 0.08, -3.15).Repeated(5, y: 0.17, z: -0.225)
        + Box(Gunmetal, 0.76, 0.09, 0.12).At(0, 0.08, 3.05).Repeated(5, y: 0.17, z: 0.265)).At(1.62, 0, 0);

    /// <summary>
    /// Five panels in alternating coats centre on z from -2.8 to 2.8. Their tops are 1.36 wide at a
    /// pitch of 1.4, which leaves a narrow gap between neighbours.
    /// </summary>
    static Shape Flank() =>
        Shape.Many(5, i => Prism(i % 2 == 0 ? Storm : Deck, 0.12, (-0.62, 0.85), (0.62, 0.85), (0.68, 1.55),
            (-0.68, 1.55)).At(2.1, 0, i * 1.4 - 2.8))
            .Painted(Teal, Region.Y(1.3, 1.42))
        + Box(Deck, 0.42, 0.12, 0.5).Turned(roll: -45).At(1.92, 1.8, -1).Repeated(5, z: 0.62)
        + Headlamp.At(1.6, 1.75, 4) + TailLamp.At(1.7, 1.48, -4.22)
        + Rod(Amber, 0.07, V(0.8, 1.1, 3.9), V(0.8, 1.05, 4.35));
}
