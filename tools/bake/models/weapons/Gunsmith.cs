using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>What the close-in weapons have in common. Each stands on the origin and points forward.</summary>
static class Gunsmith
{
    /// <summary>A housing that turns on its ring, carrying the guns and the parts that each level adds.</summary>
    public static Piece Weapon(string name, Shape housing, Piece pitch, Shape level2, Shape level3) =>
        new Piece(name, Shape.Empty).With(
            new Piece("Yaw", Column(Deck, 16, (0, 1.1), (0.14, 1.1), (0.22, 0.98)) + housing)
                .With(pitch, new("Level2", level2), new("Level3", level3)));

    /// <summary>The part that elevates, modelled about its trunnions.</summary>
    public static Piece Pitch(Shape shape, double y, double z, params IEnumerable<Piece> children) =>
        new Piece("Pitch", shape, V(0, y, z)).With(children);

    /// <summary>One muzzle in the middle of all the barrels, and a numbered one on each.</summary>
    public static Piece[] Muzzles(params Vector3[] mouths) =>
        [new("Muzzle", Shape.Empty, mouths.Aggregate(Vector3.Add) / mouths.Length), .. Piece.Markers("Muzzle", mouths)];

    /// <summary>A barrel from the origin with a cooling jacket and a muzzle brake.</summary>
    public static Shape Barrel(double length, double radius) =>
        Lathe(Gunmetal, 6,
                (0, radius * 1.7), (length * 0.3, radius * 1.7), (length * 0.33, radius), (length * 0.88, radius * 0.9),
                (length * 0.9, radius * 1.6), (length, radius * 1.45))
            .Painted(Steel, Region.Z(length * 0.33, length * 0.88)).Painted(Soot, Region.Z(length - 0.005));

    public static Shape Optic(Coat coat, double size) =>
        Block(coat, size, size * 0.8, size * 1.1, size * 0.12)
        + Lathe(Canopy, 6, (0, size * 0.3), (size * 0.6, size * 0.28))
        + Box(BlueLamp, size * 0.4, size * 0.12, 0.02).At(0, 0, -size * 0.56);

    public static Shape Dish(double radius) =>
        Lathe(Ivory, 10, (-radius * 0.3, radius * 0.25), (0.05, radius), (0.09, radius), (-radius * 0.1, radius * 0.2))
        + Lathe(Gunmetal, 4, (-radius * 0.5, 0.08), (radius * 0.6, 0.03));

    public static Shape AmmoBox(Coat coat, double width, double height, double length) =>
        Block(coat, width, height, length, 0.05).Painted(Amber, Region.Y(height * 0.1, height * 0.22));

    /// <summary>A belt of cartridges that arches over from the origin to the left.</summary>
    public static Shape Belt(double radius) =>
        Shape.Many(6, i => Box(Brass, 0.07, radius * 0.36, 0.3).At(radius, 0, 0).Turned(roll: i * 26))
            .At(-radius, 0, 0);

    /// <summary>Level 2: a slab of bolt-on armour for the right side.</summary>
    public static Shape Armour(double height, double length) =>
        Prism(Teal, 0.12, (-length / 2, 0), (length / 2, 0), (length / 2, height * 0.5), (length * 0.2, height),
            (-length / 2, height))
            .Painted(Ivory, Region.Side((-length * 0.3, 0), (-length * 0.15, 0), (length * 0.05, height),
                (-length * 0.1, height)));

    /// <summary>Level 2: smoke launchers for the right side.</summary>
    public static Shape SmokeTubes => Rod(Charcoal, 0.07, Vector3.Zero, V(0.2, 0.34, 0.12), 6).Repeated(3, z: 0.18);

    /// <summary>Level 3: a gold-trimmed search radar on a post.</summary>
    public static Shape SearchRadar(double post) =>
        Column(Gunmetal, 6, (0, 0.2), (0.12, 0.09), (post, 0.08))
        + (Block(Charcoal, 1.2, 0.36, 0.16, 0.05).Painted(Brass, [Region.X(0.44), Region.X(to: -0.44)])
            + Box(BlueLamp, 0.6, 0.06, 0.18)).Turned(pitch: -15).At(0, post + 0.14, 0);

    /// <summary>Level 3: a finned, glowing cooler that faces backwards.</summary>
    public static Shape Cooler(double width) =>
        Box(Gunmetal, width, 0.36, 0.18) + Box(BlueLamp.Shade(0.75), width * 0.9, 0.1, 0.22)
        + Box(Brass, 0.05, 0.4, 0.3).At(-width / 2, 0, 0).Repeated(6, x: width / 5);
}
