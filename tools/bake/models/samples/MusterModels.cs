using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The muster's parade ground, its flag, a recruit's coat and what they wear with it. The coat is left pale, for its
/// colour in the scene shows whether they are on the roll.
/// </summary>
sealed class MusterModels() : SampleRecipe("muster")
{
    static readonly Coat Gravel = new("#a39a86"), Skin = new("#d9a27a"), Boot = new("#2a2624"), Pale = new("#eef0f2");

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("parade", Parade), ("flag", Flag), ("coat", Greatcoat), ("kit", Kit)];

    /// <summary>A gravel square from x -1 to 13 with a kerb, grass round it, a barracks behind and trees beyond.</summary>
    static Shape Parade =>
        Box(Gravel, 14, 0.04, 5).At(6, 0, 0).Mottled(0.08)
        + Shape.Many(2, side => Box(Chalk, 14.3, 0.12, 0.15).At(6, 0.04, side * 5.1 - 2.55))
        + Shape.Many(2, side => Box(Chalk, 0.15, 0.12, 5.2).At(side * 14.15 - 1.075, 0.04, 0))
        + Shape.Many(20 * 14, i => Box(Grass.Blend(Meadow, 0.5 + 0.4 * Grain.At(V(i % 20, 0, i / 20))), 4, 0.002, 4)
            .Where(face => face.Normal.Y > 0.9f).At(i % 20 * 4 - 34, -0.01, i / 20 * 4 - 22))
        + Buildings.House(Plaster, Slate, 16).Scaled(0.6).At(6, 1.2, 12)
        + Shape.Many(16, i => Flora.Broadleaf(i % 3 == 0 ? Autumn : Leaf, 5 + i % 3).At(i * 3.3 - 20, 0, 19 + i * 7 % 5))
        + Shape.Many(5, i => Flora.Conifer(Pine, Forest, 7 + i % 3).At(i * 2.7 - 16, 0, 9 + i % 2));

    /// <summary>A flagpole four metres high on a plinth, its red flag flying to +X.</summary>
    static Shape Flag =>
        Block(Concrete, 0.6, 0.2, 0.6, 0.05).At(0, 0.1, 0) + Column(Charcoal, 8, (0.2, 0.06), (4, 0.04))
        + Ball(Brass, 0.08, 6).At(0, 4.05, 0)
        + Sheet(Crimson, V(0.05, 3.15, 0), V(1.15, 3.2, 0), V(1.15, 3.85, 0), V(0.05, 3.9, 0)).TwoSided()
        + Sheet(Ivory, V(0.3, 3.45, 0.001), V(0.9, 3.47, 0.001), V(0.9, 3.6, 0.001), V(0.3, 3.62, 0.001)).TwoSided();

    /// <summary>
    /// A greatcoat to the knees with its sleeves, and the trousers below it, 1.45 m high about its middle, buttoned on
    /// the front (-Z).
    /// </summary>
    static Shape Greatcoat =>
        Column(Pale, 10, (-0.4, 0.36), (-0.1, 0.34), (0.3, 0.35), (0.58, 0.33), (0.68, 0.22), (0.72, 0.1))
        + Shape.Many(2, side => Column(Pale.Shade(0.55), 8, (-0.725, 0.12), (-0.4, 0.13)).At(side * 0.32 - 0.16, 0, 0))
        + Shape.Many(2, side => Rod(Pale.Shade(0.9), 0.085, V(side * 0.8 - 0.4, 0.58, 0), V(side * 0.9 - 0.45, -0.05, 0), 6))
        + Shape.Many(3, i => Box(Pale.Shade(0.45), 0.05, 0.05, 0.03).At(0, 0.45 - i * 0.2, -0.35));

    /// <summary>Head, cap, hands, belt and boots, about a recruit's middle at 0.9 m.</summary>
    static Shape Kit =>
        Ball(Skin, 0.17, 8).At(0, 0.88, 0) + Shape.Many(2, side => Ball(Skin, 0.07, 6).At(side * 0.9 - 0.45, -0.1, 0)) + Column(Drab, 8, (0.98, 0.19), (1.1, 0.17), (1.12, 0))
        + Box(Soot, 0.3, 0.03, 0.12).At(0, 1.0, -0.17)
        + Column(Umber, 12, (-0.05, 0.375), (0.05, 0.375))
        + Shape.Many(2, side => Box(Boot, 0.22, 0.2, 0.34).At(side * 0.3 - 0.15, -0.8, -0.05));
}
