/*
 * Supplies the node layout that the vehicle builders fill, with the small parts and paint schemes
 * that dress them. Vehicle joins a ring to the body, puts an empty node at the mount, and makes
 * the night lights from the given lamps plus the body's Pane faces, raised and recoloured. Glass
 * must therefore wear exactly the Pane coat to glow. Later paint covers earlier paint, so
 * camouflage goes on before badges and windows.
 */
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Parts and stowage that the defenders' vehicles share.</summary>
static class Fittings
{
    /// <summary>
    /// The nodes that every vehicle has. At night its lamps and glass light up, and so does <paramref name="lamps"/>.
    /// </summary>
    public static Piece Vehicle(string name, Shape body, Vector3 mount, Shape lamps) =>
        new Piece(name, Shape.Empty).With(
            new("Body", body + Column(Gunmetal, 16, (-0.22, 1.28), (-0.06, 1.28), (0, 1.2)).At(mount)),
            new("Mount", Shape.Empty, mount),
            new("NightLights", lamps + body.Where(face => face.Coat == Pane).Raised(0.02).Painted(WarmLamp)));

    /// <summary>A right-hand wheel about its axle.</summary>
    public static Shape Wheel(Coat hub, double radius, double width) =>
        (Lathe(Rubber, 12, (-width / 2, radius), (width * 0.3, radius), (width / 2, radius * 0.84),
            (width / 2, radius * 0.58), (width * 0.3, radius * 0.5))
            .Painted(face => face.Centre.Length() < radius * 0.7 && face.Centre.Z > 0 ? hub : face.Coat)
        + Lathe(Gunmetal, 6, (width * 0.3, radius * 0.24), (width * 0.52, radius * 0.16))).Turned(yaw: 90);

    public static Shape Hatch(Coat coat, double radius) =>
        Column(coat, 8, (0, radius), (0.08, radius), (0.13, radius * 0.75))
        + Box(Gunmetal, radius * 0.7, 0.05, 0.06).At(0, 0.16, 0);

    /// <summary>
    /// Slats lie 0.2 apart, and the first is set back to keep the row centred: five run from -0.4
    /// to 0.4 on a base 1.1 long.
    /// </summary>
    public static Shape Grille(double width, int slats) =>
        Box(Soot, width, 0.04, slats * 0.2 + 0.1)
        + Box(Gunmetal, width, 0.05, 0.08).At(0, 0.04, 0.1 - slats * 0.1).Repeated(slats, z: 0.2);

    public static Shape Crate(Coat coat, double width, double height, double length) =>
        (Box(coat, width, height, length) + Box(coat.Shade(0.6), width + 0.03, height + 0.03, 0.07)
            .At(0, 0, -length * 0.28).Repeated(2, z: length * 0.56))
            .At(0, height / 2, 0);

    public static Shape FuelCan(Coat coat) =>
        Box(coat, 0.34, 0.46, 0.18).At(0, 0.23, 0) + Box(Soot, 0.2, 0.06, 0.06).At(0, 0.49, 0);

    /// <summary>
    /// The origin is on the roll's axis, so callers add about its 0.2 radius to the height of the
    /// deck beneath.
    /// </summary>
    public static Shape Bedroll(double width) =>
        Drum(Tarpaulin, 6, 0.2, width)
            .Painted(Timber, [Region.X(-width * 0.3, -width * 0.25), Region.X(width * 0.25, width * 0.3)]);

    /// <summary>
    /// The height must exceed 0.22, where the thick foot ends, or the profile would double back.
    /// </summary>
    public static Shape Aerial(double height) =>
        Column(Soot, 4, (0, 0.07), (0.2, 0.06), (0.22, 0.022), (height, 0.012));

    /// <summary>The defenders' mark, a pale chevron on a teal disc, laid on level faces.</summary>
    public static Shape Badged(this Shape shape, double x, double y, double z, double size)
    {
        // The band leaves room for a sloping deck: the frigate's bow rises 0.15 over the badge's
        // radius of 1.5.
        Region level = Region.Y(y - 0.3, y + 0.3);
        return shape.Painted(Teal, Region.Spot(x, z, size, 8) & level).Painted(Ivory, new[] { -1, 1 }.Select(side =>
            level & Region.Plan((x, z + size * 0.65), (x + side * size * 0.6, z - size * 0.15),
                (x + side * size * 0.6, z - size * 0.55), (x, z + size * 0.15))));
    }

    /// <summary>Slanting blotches that wrap round a hull.</summary>
    public static Shape Camouflaged(this Shape hull, Coat dark, Coat light, double size = 1)
    {
        for (int i = 0; i < 8; i++)
        {
            Vector3 chance = Grain.Nudge(V(i, 3, 7));
            // Even blotches centre on x = -1.1 and odd ones on 1.1, while z steps from -3.5 to 3.5
            // before the nudge and the scale.
            Vector3 middle = V(i % 2 * 2.2 - 1.1, 0, i - 3.5 + chance.X * 0.3) * (float)size;
            Vector3 along = Bearing(60 + chance.Y * 35, 1.3 * size), across = Bearing(165 + chance.Z * 20, 0.55 * size);
            // Taking the ends of the two diagonals in turn walks round the blotch; any other order
            // would cross itself.
            Vector3[] outline = [middle + along, middle + across, middle - along, middle - across];
            // Blotches 0, 3 and 6 are light. Height is dropped, so each one cuts down through roof
            // and sides alike.
            hull = hull.Painted(i % 3 == 0
                ? light : dark, Region.Plan([.. outline.Select(p => ((double)p.X, (double)p.Z))]));
        }
        return hull;
    }

    public static Shape Headlamp =>
        Lathe(Gunmetal, 6, (-0.2, 0.12), (0, 0.17)) + Lathe(Ivory, 6, (0, 0.13), (0.02, 0.13));

    /// <summary>
    /// Starts at 0.02, where the lens of Headlamp ends, and is wider than the lens, so it covers
    /// the lens when given the same placement.
    /// </summary>
    public static Shape HeadlampGlow => Lathe(WhiteLamp, 6, (0.02, 0.15), (0.08, 0.1));

    public static Shape TailLamp => Box(RedLamp, 0.24, 0.1, 0.06);
}
