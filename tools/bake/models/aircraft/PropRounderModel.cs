/*
 * Builds the spotter from a central pod, a paired boom with its own propeller, and outer wings.
 * Boom also holds the inner wing, whose end station at x 3.4 is repeated as the start of
 * OuterWing, so the two must change together.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A twin-boom spotter.</summary>
static class PropRounderModel
{
    public static Piece Build() =>
        Aircraft("prop-rounder", Pod() + Boom().Paired(), muzzle: V(0, -0.6, 5.2), flarePort: V(0, -0.5, -2))
            .With(Wings(OuterWing(), V(9.6, 0.85, 0.8), Piece.Marker("Pylon", 5, -0.4, 0.8)))
            .With(Propeller("Propeller", V(3, 0.2, 3.75), 1.7, 3, Ivory).Paired())
            .With(Exhaust(0, 0, -2.6));

    /// <summary>
    /// The flat box is the tailplane: 6 wide at z -7, it reaches the fins at x 3 on either side.
    /// </summary>
    static Shape Pod() =>
        Fuselage(Slate, 8, (-2.6, 0.15, 0.3, 0.3), (-0.6, 0.85, 1, -0.1), (2.8, 0.85, 0.95, -0.2),
            (4.4, 0.5, 0.5, -0.4), (5, 0.1, 0.1, -0.5))
            .Painted(Ember, Region.Z(3.9))
        + Cockpit(Canopy, Slate, 3.8, 0.75, 0.9).At(0, 0.45, 2.2)
        + Box(Slate, 6, 0.16, 1.4).At(0, 2.3, -7).Painted(Ember, Region.X(-1, 1));

    /// <summary>
    /// The final shift moves the boom and fin but not the wing, whose stations already count from
    /// the middle. The boom's nose thus ends at z 3.5, just behind Build's propeller at 3.75.
    /// </summary>
    static Shape Boom() =>
        Wing(Slate, (0, 0.6, 2, -1, 0.5), (3.4, 0.6, 2, -1, 0.5))
        + (Lathe(Slate, 8, (-7.6, 0.14), (-2, 0.45), (1, 0.72), (3, 0.7), (3.5, 0.45)).Painted(Ember, Region.Z(2.3))
            + Fin(Slate, (0, -5.2, -7.6, 0.22), (2.3, -6.3, -7.8, 0.14)).MarkedOnSide(-6.8, 1.2, 0.6)).At(3, 0.2, 0);

    static Shape OuterWing() =>
        Wing(Slate, (3.4, 0.6, 2, -1, 0.5), (9, 0.82, 1.6, -0.2, 0.25), (9.6, 0.85, 1.2, 0.3, 0.1))
            .Painted(Ember, Region.X(8.2)).Marked(6.6, 0.6, 0.9)
        + Hung(RocketPod, 0.7).At(5, 0.45, 0.6);
}
