/*
 * Joins a hull, a tanked wing and an exhaust into one aircraft piece. Build also places the
 * muzzle, flare port, wing tip and pylon by hand, so these points must be moved along with the
 * shapes they belong to.
 */
using static Kiln.Tools.Modelling.Airframe;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A patrol jet with an open nose, tip tanks and a high tail.</summary>
static class JetRounderModel
{
    public static Piece Build() =>
        Aircraft("jet-rounder", Hull(), muzzle: V(0, -0.8, 6.6), flarePort: V(0, -0.8, -4))
            .With(Wings(TankedWing(), V(7.4, 0, -2.9), Piece.Marker("Pylon", 3.6, -0.9, -0.2)))
            .With(Exhaust(0, 0, -7.2));

    /// <summary>
    /// The skin ends at z 6.4, so soot from 6.39 on takes just the front end, round a cone of
    /// radius 0.4 inside a rim of 0.7.
    /// </summary>
    static Shape Hull() =>
        Lathe(Ash, 10, (-6.1, 0.72), (-2, 1.12), (2.8, 1.15), (5.4, 0.92), (6.4, 0.7))
            .Bellied(Slate).Painted(Ember, Region.Z(5.2)).Painted(Soot, Region.Z(6.39)).MarkedOnSide(-3.4, 0, 0.65)
        + Lathe(Crimson, 8, (6.4, 0.4), (7.3, 0))
        + Cockpit(Canopy, Charcoal, 3.8, 0.6, 0.85).At(0, 0.95, 2.8)
        + Nozzle(0.65).At(0, 0, -7.2)
        + Fin(Ash, (0.6, -2.6, -6, 0.3), (3.5, -5.7, -7.3, 0.16)).Painted(Ember, Region.Y(2.3))
        + Wing(Charcoal, (0, 3.5, -5.5, -7.3, 0.18), (2.8, 3.5, -7, -7.9, 0.08)).Paired();

    /// <summary>
    /// The pod hangs at x 3.6, where Build sets the pylon marker.
    /// </summary>
    static Shape TankedWing() =>
        Wing(Ash, (0.9, -0.2, 2.2, -1.9, 0.5), (7.2, 0, -0.4, -2.2, 0.2)).Bellied(Slate).Marked(5.2, -0.8, 0.9)
        + Lathe(Ember, 6, (-2.8, 0.05), (-1.6, 0.42), (0.2, 0.42), (1.4, 0)).At(7.4, 0, 0)
        + Hung(RocketPod).At(3.6, -0.3, -0.2);
}
