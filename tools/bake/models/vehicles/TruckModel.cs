/*
 * Builds the truck from a cab, a load bed with the gun's pedestal, and a right-hand side that is
 * mirrored in Build. Flank calls Outrigger twice and places the legs clear of the wheels. Wheels
 * and outrigger feet both reach down to height 0, so the truck stands level on its origin. The
 * lamp position appears in Build and in Flank and has to match.
 */
using static Kiln.Tools.Modelling.Fittings;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A six-wheeled gun truck, braced on its outriggers.</summary>
static class TruckModel
{
    /// <summary>
    /// The mount is centred over the pedestal at z = -1.5, with the ring's foot sunk 0.02 into its
    /// top at 2.2.
    /// </summary>
    public static Piece Build() =>
        Vehicle("truck", Cab() + Bed() + Flank().Paired(), V(0, 2.4, -1.5), HeadlampGlow.At(1, 1.35, 4.42).Paired())
            .With(Piece.Marker("Headlight", 1, 1.35, 4.6).Paired());

    /// <summary>
    /// Glass is painted last so that camouflage can't cover it. The two windscreen regions stop at
    /// 0.07 either side of the middle to leave a pillar. Wheel already faces right, so a further
    /// quarter turn points the spare's hub backwards.
    /// </summary>
    static Shape Cab() =>
        Tower(Olive, 0.16, (1, 2.7, 1.3, 4.3), (1.85, 2.8, 1.3, 4.3), (2.65, 2.45, 1.4, 3.7))
            .Camouflaged(Moss, Khaki).Badged(-0.5, 2.65, 2.6, 0.5)
            .Painted(Pane, [
                Region.Y(2, 2.5) & Region.X(0.07, 1.05) & Region.Z(3.6),
                Region.Y(2, 2.5) & Region.X(-1.05, -0.07) & Region.Z(3.6),
                Region.Side((2.4, 2), (3.8, 2), (3.45, 2.5), (2.4, 2.5)),
                Region.Y(2.15, 2.45) & Region.X(-0.6, 0.6) & Region.Z(to: 1.5)])
        + Hatch(Moss, 0.4).At(0.6, 2.65, 2.5)
        + Grille(1.4, 3).Turned(pitch: 90).At(0, 1.42, 4.3) + Block(Gunmetal, 2.9, 0.3, 0.4, 0.06).At(0, 0.9, 4.4)
        + Aerial(2).At(-1.1, 2.6, 1.55)
        + Rod(Gunmetal, 0.1, V(1.15, 1.2, 1.12), V(1.15, 2.8, 1.12), 6)
        + Wheel(Olive, 0.55, 0.36).Turned(yaw: 90).At(-0.55, 2.05, 1.05);

    /// <summary>
    /// The floor paint starts at 1.54, just under the bed's top at 1.545, and leaves a border of
    /// 0.15. The upper crate stands at 2, which is 1.55 plus the lower one's 0.45. The five dark
    /// stripes are as wide as their gaps, 0.28, and run evenly from -1.26 to 1.26.
    /// </summary>
    static Shape Bed() =>
        Box(Soot, 1.3, 0.6, 8).At(0, 0.9, 0)
        + Box(Moss, 3, 0.25, 5.2).At(0, 1.42, -1.7)
            .Painted(Umber, Region.Y(1.54) & Region.X(-1.35, 1.35) & Region.Z(-4.15, 0.75))
        + Tower(Olive, 0.5, (1.5, 2.5, -2.8, -0.2), (2.2, 2.2, -2.6, -0.4))
        + Crate(Moss, 0.7, 0.45, 1).Turned(yaw: 90).At(-0.75, 1.55, -3.6)
        + Crate(Khaki, 0.5, 0.3, 0.8).Turned(yaw: 80).At(-0.75, 2, -3.6)
        + FuelCan(Crimson).At(0.45, 1.55, -3.9) + FuelCan(Moss).At(0.85, 1.55, -3.9).Repeated(2, z: 0.3)
        + Box(Amber, 2.9, 0.2, 0.1).At(0, 1.15, -4.3)
            .Painted(Soot, Enumerable.Range(0, 5).Select(i => Region.X(i * 0.56 - 1.26, i * 0.56 - 0.98)));

    /// <summary>
    /// The outriggers land at z = -3.9 and -0.25, behind and ahead of the two rear wheels.
    /// </summary>
    static Shape Flank() =>
        Shape.Join(new[] { 2.9, -1.2, -2.75 }.Select(z => Wheel(Olive, 0.68, 0.55).At(1.25, 0.68, z)))
        + Prism(Moss, 0.5, (1.95, 1.3), (2.3, 1.55), (3.5, 1.55), (3.85, 1.3)).At(1.35, 0, 0)
        + Box(Olive, 0.08, 0.42, 1.5).At(1.48, 1.75, -3.4).Repeated(3, z: 1.68)
        + Lathe(Gunmetal, 8, (-0.2, 0.3), (1.3, 0.3)).At(1.1, 0.9, 0)
        + Outrigger().At(0, 0, -3.9).Repeated(2, z: 3.65)
        + Headlamp.At(1, 1.35, 4.42) + TailLamp.At(1.2, 1.42, -4.32)
        + Box(Soot, 0.2, 0.36, 0.06).At(1.65, 2.2, 3.8) + Rod(Soot, 0.03, V(1.3, 2, 3.8), V(1.65, 2.1, 3.8));

    /// <summary>
    /// The foot rests at height 0, so callers shift it along z and leave y alone.
    /// </summary>
    static Shape Outrigger() =>
        Rod(Moss, 0.15, V(0.6, 1.1, 0), V(2.2, 0.95, 0)) + Rod(Steel, 0.07, V(2.15, 0.1, 0), V(2.15, 1.2, 0), 6)
        + Column(Amber, 6, (0, 0.32), (0.14, 0.2)).At(2.15, 0, 0);
}
