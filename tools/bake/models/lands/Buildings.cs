/*
 * Assembles structures from simple solids in their own coordinates, for a Landscape to turn and
 * set down. Both repeats a front at the back by a half turn, so a detail given at +Z appears at -Z
 * too. Many walls and shafts start below zero to sink into uneven ground, and Open drops
 * undersides. Stacked parts meet at shared heights, so resizing one tier means moving those above
 * it.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Buildings, each standing on the origin with footings that reach into a slope.</summary>
static class Buildings
{
    /// <summary>
    /// The prism is 7 long on X, so length / 7 stretches it to size while the box on the roof keeps
    /// its own. At length 9 the roof spans -5 to 5 and the windows stand at x = -2.25 and 2.25, 0.1
    /// in front of the wall at z = 3.5 so that the two surfaces do not coincide.
    /// </summary>
    public static Shape House(Coat walls, Coat roof, double length) =>
        Open(Prism(walls, 7, (-3.5, -2), (3.5, -2), (3.5, 4), (0, 7), (-3.5, 4)).Scaled(length / 7, 1, 1)
            + Box(walls.Shade(0.7), 0.9, 2.4, 0.9).At(length / 4, 6.8, 0.8))
        + Both(Sheet(roof, V(-length / 2 - 0.5, 3.7, 4.1), V(length / 2 + 0.5, 3.7, 4.1), V(length / 2 + 0.5, 7.2, 0),
            V(-length / 2 - 0.5, 7.2, 0))
            + Window(1.7).At(-length / 4, 2, 3.6).Repeated(2, x: length / 2));

    /// <summary>
    /// The scaled house ends at x = 7 * 1.4 = 9.8 and the tower's near wall is at 12 - 3 = 9, so
    /// they overlap and leave no gap.
    /// </summary>
    public static Shape Church =>
        House(Chalk, Crag, 14).Scaled(1.4)
        + (Open(Box(Chalk, 6, 22, 6)).At(0, 9, 0) + Column(Crag, 4, (20, 4.8), (33, 0))
            + Both(Window(1.6).At(0, 16.5, 3.1))).At(12, 0, 0);

    /// <summary>
    /// A bar 11 long centred at 5.5 begins at the origin, which is the hub that Fanned turns about,
    /// so the move to the hub's height must come last. At z = 3.8 the sails clear the cap, whose
    /// radius is 3.3.
    /// </summary>
    public static Shape Windmill =>
        Column(Plaster, 6, (-2, 4.6), (14, 2.8)) + Column(Tile, 6, (14, 3.3), (17.5, 0))
        + (Box(Timber, 11, 0.35, 0.35).At(5.5, 0, 0) + Box(Ivory, 8, 2.2, 0.15).At(7, 1.2, 0)).Fanned(4)
            .Turned(roll: 25).At(0, 14, 3.8);

    /// <summary>
    /// The lower box spans -2 to 5 and the upper one 5 to 8. The front wall is at size * 0.4, half
    /// the depth, and the window sits 0.1 beyond it.
    /// </summary>
    public static Shape Adobe(Coat walls, double size) =>
        Open(Box(walls, size, 7, size * 0.8).At(0, 1.5, 0)
            + Box(walls.Shade(0.92), size * 0.5, 3, size * 0.5).At(size * 0.2, 6.5, 0))
        + Both(Window(1.1).At(0, 2.8, size * 0.4 + 0.1));

    /// <summary>
    /// Soot goes where all three regions meet: the end at z = 16, up to 9 either side of the middle
    /// and up to 6 high.
    /// </summary>
    public static Shape Hangar =>
        Fuselage(Khaki, 12, (-16, 14, 10, 0), (16, 14, 10, 0)).Within(Region.Y(-1))
            .Painted(Umber, [Region.Z(-6, -4), Region.Z(4, 6)])
            .Painted(Soot, Region.Z(15.9) & Region.X(-9, 9) & Region.Y(to: 6))
        + Box(WarmLamp, 3, 0.5, 0.4).At(0, 7, 16.1);

    /// <summary>
    /// Each tier starts at the height where the one below ends: 16, 17.5, 19.6 and 20.6, where the
    /// beacon stands.
    /// </summary>
    public static Shape ControlTower =>
        Box(Plaster, 16, 5, 9).At(4, 2.5, 0) + Tower(Plaster, 0.6, (0, 5, -2.5, 2.5), (16, 4, -2, 2),
            (17.5, 7, -3.5, 3.5)).Painted(Crimson, Region.Y(10, 13))
        + Tower(WarmLamp, 1, (17.5, 6.4, -3.2, 3.2), (19.6, 7.6, -3.8, 3.8))
        + Tower(Crimson, 1, (19.6, 8.4, -4.2, 4.2), (20.6, 6, -3, 3))
        + Beacon(6).At(0, 20.6, 0);

    public static Shape FuelTank =>
        Open(Column(Ivory, 10, (-1, 7), (8, 7), (9.5, 0))).Painted(Rust, Region.Y(5.5, 6.8));

    public static Shape RadarStation =>
        Open(Box(Concrete, 16, 10, 12)).At(0, 1, 0) + Ball(Ivory, 7.5, 10).At(0, 11, 0)
        + Both(Window(1.5).At(-4, 3.5, 6.1).Repeated(3, x: 4))
        + Beacon(34).At(14, 0, 0);

    /// <summary>A banded mast with a red lamp.</summary>
    public static Shape Beacon(double height) =>
        Column(Ivory, 3, (-1, height / 28), (height, height / 120))
            .Painted(Crimson, [Region.Y(height * 0.3, height * 0.5), Region.Y(height * 0.75)])
        + Ball(RedLamp, 0.3 + height / 70, 4).At(0, height, 0);

    public static Shape Lighthouse =>
        Column(Ivory, 10, (-4, 4.6), (28, 2.7)).Painted(Crimson, [Region.Y(6, 12), Region.Y(18, 24)])
        + Column(Charcoal, 10, (28, 2.8), (28.8, 4), (29.6, 4)) + Column(WarmLamp, 8, (29.6, 2.3), (33, 2.3))
        + Column(Crimson, 8, (33, 3.1), (36, 0)) + House(Ivory, Tile, 11).At(9, 0, 0);

    /// <summary>
    /// Paired and Both together make four legs from one leg and its two braces. The deck's top is
    /// 22 + 2.5 = 24.5, the height at which the derrick and the Ivory block stand. The Crimson rod
    /// ends where the flame begins, at (42, 42, -16), so move both together.
    /// </summary>
    public static Shape OilRig =>
        Both((Column(Mustard, 6, (-3, 3), (20, 2.4)).Painted(Soot, Region.Y(to: 3)).At(16, 0, 14)
            + Rod(Mustard, 0.6, V(16, 3, 14), V(0, 19, 14)) + Rod(Mustard, 0.6, V(16, 3, 14), V(16, 19, 0))).Paired()
            + Window(1.6).At(-16, 22, 18.2).Repeated(7, x: 5.3))
        + Box(Storm, 42, 5, 36).At(0, 22, 0)
        + Box(Ivory, 14, 10, 24).At(-12, 29.5, 0).Painted(WarmLamp, [Region.Y(27.5, 28.3), Region.Y(31, 31.8)])
        + Column(Forest, 8, (35, 9), (36, 11)).At(-20, 0, 4) + Box(Ember, 9, 5, 8).At(12, 27, -11)
        + Derrick(38).At(7, 24.5, 5)
        + Rod(Crimson, 0.7, V(20, 24, -12), V(42, 42, -16))
        + Column(FireLamp, 5, (0, 0.5), (2, 1.8), (7, 0)).At(42, 42, -16);

    /// <summary>
    /// A prism's outline lies across X, so the quarter turn brings the blade face-on to Z before
    /// Fanned copies it. At z = 4 the blades clear the box, which ends at 3.5.
    /// </summary>
    public static Shape WindTurbine =>
        Open(Column(Ivory, 5, (-2, 2.2), (62, 1.2))).Painted(Amber, Region.Y(to: 7)) + Box(Ivory, 3, 3, 7).At(0, 63, 0)
        + Prism(Ivory, 0.5, (0, 0), (2.6, 7), (0, 32), (-0.8, 7)).Turned(yaw: 90).Fanned(3).At(0, 63, 4)
        + Ball(RedLamp, 0.9, 4).At(0, 65.3, -1);

    /// <summary>
    /// The stacked boxes alternate between 5 and 8 high, and their centres between 9.5 and 11, so
    /// each has its bottom at 7. They are 11 deep at a spacing of 12.5, which leaves gaps of 1.5.
    /// </summary>
    public static Shape Freighter =>
        Shipwright.Hull(Charcoal, (-48, 7, 7), (-36, 8.5, 7), (30, 8.5, 7), (44, 4.5, 8), (54, 0.1, 9))
        + Box(Ivory, 15, 13, 10).At(0, 13, -38).Painted(WarmLamp, Region.Y(17, 18))
        + Box(Crimson, 4, 6, 4).At(0, 21, -41)
        + Shape.Many(5, i => Box(new[] { Rust, Teal, Mustard }[i % 3], 14, 5 + i % 2 * 3, 11)
            .At(0, 9.5 + i % 2 * 1.5, i * 12.5 - 23));

    public static Shape Buoy(Coat coat, Coat lamp) =>
        Column(coat, 6, (-0.5, 1.1), (0.5, 1.2), (0.7, 0.55), (3.2, 0.2)).Painted(Ivory, Region.Y(1.5, 2.1))
        + Ball(lamp, 0.3, 4).At(0, 3.5, 0);

    /// <summary>
    /// Each leg leans from 5 to 1, moving in by 1 per quarter of the height. Brace i therefore
    /// starts on its leg at 5 - i and ends on the neighbouring leg at 4 - i, one quarter higher.
    /// </summary>
    static Shape Derrick(double height) =>
        Shape.Many(4, side => (Rod(Crimson, 0.45, V(5, 0, 5), V(1, height, 1), 3)
            + Shape.Many(4, i => Rod(Ivory, 0.3, V(5 - i, height * i / 4, 5 - i), V(i - 4, height * (i + 1) / 4, 4 - i),
                3))).Turned(yaw: side * 90))
        + Ball(RedLamp, 1.2, 4).At(0, height + 1, 0);

    /// <summary>
    /// The corners run anticlockwise seen from +Z, the side this single sheet faces; that is why
    /// Both turns a copy for the back instead of shifting it.
    /// </summary>
    static Shape Window(double size) =>
        Sheet(WarmLamp, V(-size / 2, -size / 2, 0), V(size / 2, -size / 2, 0), V(size / 2, size / 2, 0),
            V(-size / 2, size / 2, 0));

    /// <summary>On the front and on the back.</summary>
    static Shape Both(Shape front) => front + front.Turned(yaw: 180);
}
