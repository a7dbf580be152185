/*
 * Lays out a gun position around the origin: Pitch paints tracks and dug earth, then sets
 * sandbags, tents and equipment on them. Tracks come before Dig so that the earth of each pit
 * covers the track ends. Roads, pits and buildings all leave clearings in the Landscape, so Pitch
 * must run before any scattering that should avoid them. The caller supplies the coats, which lets
 * the same layout suit different ground.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The gun position in the middle of every land, with three more emplacements for allies.</summary>
static class Camp
{
    /// <summary>
    /// Tracks, pits and sandbags all loop over these places, so one entry moves all three. None may
    /// be the origin, because Tracks needs a direction.
    /// </summary>
    static readonly Vector3[] Emplacements = [V(-30, 0, 24), V(34, 0, 16), V(8, 0, -38)];

    public static void Pitch(Landscape land, Coat earth, Coat bags, Coat tents)
    {
        foreach (Vector3 place in Emplacements) Tracks(land, earth, place);
        // Ends at the point where the hills and desert roads begin, so the three must move
        // together.
        Tracks(land, earth, V(-5, 0, -30));
        Dig(land, Vector3.Zero, 10, earth);
        foreach (Vector3 place in Emplacements) Dig(land, place, 7.5, earth);

        // Place leaves no clearing of its own; the pits dug above, 10 and 7.5 in radius, already
        // keep scattered things off these arcs.
        foreach (int bearing in new[] { -12, 78, -105 }) land.Place(Sandbags(bags, 9, 8), Vector3.Zero, bearing);
        foreach (Vector3 place in Emplacements) land.Place(Sandbags(bags, 7, 6), place, land.Roll(-40, 0));

        land.Build(Tent(tents), V(-24, 0, -12), 65);
        land.Build(Tent(tents.Shade(0.88)), V(-29, 0, -3), 80);
        land.Build(Tent(tents), V(27, 0, -16), -50);
        land.Build(Stores(), V(-11, 0, 9), 30);
        land.Build(Stores(), V(15, 0, -8), 200);
        land.Build(Watchtower(), V(52, 0, 62), 20);
        land.Build(FieldRadar(), V(-52, 0, 58), 150);
        land.Build(Flag(), V(-19, 0, -19));
        foreach (Vector3 place in new[] { V(14, 0, 17), V(-19, 0, -6), V(21, 0, -21) }) land.Build(Lantern(), place);
        for (int i = 0; i < 7; i++) land.Build(TankTrap(), Bearing(i * 9 - 24, 44 + i % 2 * 4), i * 50);
    }

    static void Dig(Landscape land, Vector3 middle, double radius, Coat earth)
    {
        // Three spots about 120 degrees apart make an uneven rim, and the fourth, darkest and
        // smaller, covers the middle. With radius 10 the outer ones are 7.8 in size and sit 4 from
        // the centre, so paint can reach 11.8 while the clearing stops at 10. The fourth pass
        // draws a Roll too, though its distance is 0.
        for (int i = 0; i < 4; i++)
        {
            Vector3 spot = middle + Bearing(i * 120 + land.Roll(0, 50), i < 3 ? radius * 0.4 : 0);
            land.Paint(earth.Shade(1.02 - i * 0.025), Region.Spot(spot.X, spot.Z, radius * (i < 3 ? 0.78 : 0.6), 7));
        }
        land.Clear(middle, radius);
    }

    static void Tracks(Landscape land, Coat coat, Vector3 to)
    {
        // The cross product gives the level direction square to the track, so a zero target would
        // give NaN. The two ruts run 1.3 to either side, and the middle point is pushed 1.95
        // sideways to bend them. For (-30, 0, 24) the bend lies near (-16.2, 0, 10.5).
        Vector3 aside = Vector3.Normalize(Vector3.Cross(to, Vector3.UnitY)) * 1.3f, bend = to / 2 + aside * 1.5f;
        foreach (Vector3 offset in new[] { aside, -aside }) land.Road(coat, 0.7, offset, bend + offset, to + offset);
    }

    /// <summary>An arc of two courses, clockwise from forward.</summary>
    static Shape Sandbags(Coat coat, double radius, int count)
    {
        Shape bag = Open(Tower(coat, 0, (0, 0.92, -0.26, 0.26), (0.2, 1.04, -0.33, 0.33), (0.38, 0.84, -0.22, 0.22)));
        // The upper course has one bag fewer and is shifted by half a bag to cover the joints. Its
        // rise of 0.34 is less than the bag's 0.38, so the courses sink into each other.
        return Course(count, 0, 0) + Course(count - 1, 0.5, 0.34);

        // A step of 60 / radius degrees is about 1.05 along the arc at any radius, just over the
        // bag's greatest width of 1.04. The shade comes from Grain, so it uses up none of the
        // land's random draws.
        Shape Course(int bags, double shift, double y) => Shape.Many(bags, i =>
            bag.Painted(coat.Shade(1 + 0.08 * Grain.At(V(i, y, radius)))).At(0, y, radius)
                .Turned(yaw: (i + shift) * 60 / radius));
    }

    /// <summary>
    /// The regions refer to the unturned prism, whose end is at x = 3, so the quarter turn must
    /// follow the painting.
    /// </summary>
    static Shape Tent(Coat coat) =>
        Open(Prism(coat, 6, (-2.3, 0), (2.3, 0), (2, 1.5), (0, 2.9), (-2, 1.5)))
            .Painted(coat.Shade(0.75), [Region.X(-1.1, -0.9), Region.X(0.9, 1.1)])
            .Painted(WarmLamp.Shade(0.6), Region.X(2.99) & Region.Side((-0.6, 0), (0.6, 0), (0, 2.1))).Turned(yaw: 90);

    static Shape Stores() =>
        Open(Fittings.Crate(Moss, 1, 0.7, 1.7).Repeated(2, x: 1.15)
            + Fittings.Crate(Khaki, 0.9, 0.6, 1.4).Turned(yaw: 70).At(0.5, 0.7, 0)
            + Column(Rust, 7, (0, 0.36), (1, 0.36)).At(-1.3, 0, 0.5)
            + Column(Storm, 7, (0, 0.36), (1, 0.36)).At(-1.5, 0, -0.35));

    /// <summary>
    /// A leg leans from 1.9 to 1.3 over a height of 9 and so stands at 1.5 at height 6, which is
    /// where the brace from the next corner meets it.
    /// </summary>
    static Shape Watchtower() =>
        Shape.Many(4, i => (Rod(Timber, 0.14, V(1.9, 0, 1.9), V(1.3, 9, 1.3), 3)
            + Rod(Timber, 0.08, V(1.9, 0.5, 1.9), V(-1.5, 6, 1.5), 3)).Turned(yaw: i * 90))
        + Box(Umber, 3.4, 1.2, 3.4).At(0, 6.8, 0) + Column(Moss, 4, (9, 2.9), (10.2, 0))
        + Ball(WarmLamp, 0.25, 4).At(0, 8.6, 0);

    static Shape FieldRadar() =>
        Block(Moss, 2.8, 2.4, 5, 0.2).At(0, 1.2, 0) + Column(Gunmetal, 5, (2.4, 0.4), (4.4, 0.2))
        + Gunsmith.Dish(2.1).Turned(pitch: -25).At(0, 4.8, 0.5);

    static Shape Flag() =>
        Rod(Ivory, 0.06, Vector3.Zero, V(0, 7, 0))
        + Sheet(Teal, V(0, 7, 0), V(0, 5.7, 0), V(2.2, 5.6, 0.3), V(2.2, 6.8, 0.3)).Painted(Ivory, Region.Y(6.15, 6.45))
            .TwoSided();

    static Shape Lantern() =>
        Rod(Timber, 0.07, Vector3.Zero, V(0, 3, 0), 3) + Box(WarmLamp, 0.26, 0.3, 0.26).At(0, 3.15, 0)
        + Column(Soot, 4, (3.3, 0.32), (3.5, 0));

    static Shape TankTrap() =>
        Shape.Many(3, i => Rod(Timber.Shade(0.7), 0.1, V(-0.8, 0, 0), V(0.7, 1.3, 0), 3).Turned(yaw: i * 120));
}
