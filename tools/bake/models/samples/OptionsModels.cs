using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The garden behind the options screen: its lawn and hedges, a cottage and a tree, each on its origin.</summary>
sealed class OptionsModels() : SampleRecipe("options")
{
    static readonly Coat Gravel = new("#c9b995"), Hedge = new("#3d6a34"), Door = new("#4a3a5a");

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("garden", Garden), ("cottage", Cottage), ("tree", Tree)];

    /// <summary>Lawn to 30 m round, a gravel path to the door at z 4.5, hedges, and woods and hills beyond.</summary>
    static Shape Garden =>
        Shape.Many(15 * 15, i => Lawn(i % 15 * 4 - 28, i / 15 * 4 - 28))
        + Box(Gravel, 1.4, 0.02, 16.5).At(0, 0.005, -3.75).Mottled(0.08)
        + Shape.Many(2, side => Block(Hedge, 9, 1.1, 0.9, 0.2).At(side * 12 - 6, 0.55, 9.5).Mottled(0.1))
        + Shape.Many(2, side => Block(Hedge, 0.9, 1.1, 12, 0.2).At(side * 21 - 10.5, 0.55, 3.5).Mottled(0.1))
        + Shape.Many(30, i => Woods(i).At(Bearing(i * 137.5 % 150 - 75, 26 + i * 7 % 13)))
        + Shape.Many(6, i => Ball(Grass.Blend(Forest, 0.2 * (i % 3)), 40, 10)
            .Scaled(1, 0.2 + 0.05 * (i % 3), 1).Mottled(0.05).At(Bearing(i * 30 - 75, 90)));

    static Shape Lawn(double x, double z) =>
        Box(Grass.Blend(Meadow, 0.5 + 0.4 * Grain.At(V(x, 0, z))), 4, 0.002, 4).Where(face => face.Normal.Y > 0.9f)
            .At(x, -0.01, z);

    static Shape Woods(int i) => (i % 3) switch
    {
        0 => Flora.Conifer(Pine, Forest, 7 + i % 4),
        1 => Flora.Broadleaf(i % 4 == 1 ? Autumn : Leaf, 5 + i % 3),
        _ => Flora.Poplar(Forest, 8 + i % 3),
    };

    /// <summary>Five metres wide and three deep, its door on the front at -Z.</summary>
    static Shape Cottage =>
        Buildings.House(Plaster, Tile, 10).Scaled(0.5, 0.45, 0.43).At(0, 0.9, 0)
        + Box(Door, 0.9, 1.8, 0.06).At(0, 0.9, -1.52) + Ball(Brass, 0.04, 4).At(0.3, 0.9, -1.56)
        + Block(Chalk, 1.3, 0.12, 0.5, 0.03).At(0, 0.06, -1.75);

    /// <summary>About four metres high, its crown at three.</summary>
    static Shape Tree => Flora.Broadleaf(Leaf, 4.2);
}
