using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The lighthouse's islet, tower, pier, buoy and ship, each standing on its origin at the waterline, and the flag's
/// mast, about the point that the scene puts 2 m up.
/// </summary>
sealed class LighthouseModels() : SampleRecipe("lighthouse")
{
    static readonly Coat Plank = new("#9a7048"), Weed = new("#4f6a3a");

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("islet", Islet), ("tower", Tower), ("pier", Pier), ("buoy", Buoy), ("ship", Ship), ("mast", Mast)];

    /// <summary>Five metres across and half a metre above the water, where the collider has it.</summary>
    static Shape Islet =>
        Column(Rock, 12, (-0.6, 2.7), (0.1, 2.6), (0.35, 2.4), (0.5, 2.1), (0.55, 0)).Mottled(0.12)
            .Painted(face => face.Normal.Y > 0.7f ? Weed.Blend(Grass, 0.5 + 0.5 * Grain.At(face.Centre)) : face.Coat)
        + Shape.Many(7, i => Flora.Boulder(Crag, 0.35 + 0.1 * (i % 3)).At(Bearing(i * 51 + 20, 2.45 + 0.1 * (i % 2))))
        + Shape.Many(9, i => Flora.Tuft(Meadow, 0.3).At(Bearing(i * 40, 1.4 + 0.25 * (i % 3)) + V(0, 0.5, 0)));

    /// <summary>Stands on the islet's top; the lamp sits on the gallery at 5.5 m.</summary>
    static Shape Tower =>
        Column(Ivory, 12, (0, 0.75), (5, 0.58)).Painted(Crimson, [Region.Y(1.4, 2.3), Region.Y(3.4, 4.2)])
        + Column(Charcoal, 12, (5, 0.62), (5.15, 0.9), (5.3, 0.9))
        + Shape.Many(12, i => Rod(Charcoal, 0.02, V(0, 5.3, 0), V(0, 5.6, 0)).At(Bearing(i * 30, 0.86)))
        + Column(Charcoal, 12, (5.58, 0.88), (5.62, 0.88))
        + Column(Crimson, 8, (6.4, 0.55), (6.85, 0)) + Ball(Charcoal, 0.06, 4).At(0, 6.9, 0)
        + Box(Timber, 0.5, 0.9, 0.06).At(0, 0.45, -0.72) + Box(Pane, 0.22, 0.3, 0.04).At(0, 3, -0.63);

    /// <summary>Four metres of planks on posts, 1.2 m wide, its deck at half a metre.</summary>
    static Shape Pier =>
        Shape.Many(10, i => Box(Plank.Shade(i % 2 == 0 ? 1 : 0.9), 1.2, 0.08, 0.38).At(0, 0.46, 0.4 * i - 1.8))
        + Shape.Many(2, side => Box(Timber, 0.1, 0.12, 4).At(0.5 - side, 0.36, 0))
        + Shape.Many(4, i => Column(Timber, 6, (-0.6, 0.09), (0.62, 0.09)).At(-0.5, 0, i * 1.3 - 1.95).Repeated(2, x: 1))
        + Shape.Many(2, i => Column(Soot, 6, (0.5, 0.07), (0.7, 0.09)).At(-0.45, 0, i * 2.6 - 1.3));

    /// <summary>
    /// A white pole from a footing on the islet, 1.55 m below its origin, to a brass knob 1.85 m above it, with the
    /// halyard down its side to a cleat. The flag, a renderer of the scene's own, flies from it at 1.3 m.
    /// </summary>
    static Shape Mast =>
        Block(Concrete, 0.4, 0.25, 0.4, 0.04).At(0, -1.425, 0) + Column(Ivory, 8, (-1.3, 0.06), (1.8, 0.04))
        + Ball(Brass, 0.07, 6).At(0, 1.85, 0) + Rod(Charcoal, 0.008, V(0.05, 1.78, 0), V(0.05, -0.9, 0))
        + Box(Brass, 0.03, 0.14, 0.03).At(0.06, -0.9, 0);

    static Shape Buoy =>
        Column(Crimson, 10, (-0.3, 0.2), (0, 0.36), (0.35, 0.36), (0.5, 0.2)).Painted(Ivory, Region.Y(0.12, 0.24))
        + Shape.Many(4, i => Rod(Charcoal, 0.02, V(0, 0.5, 0), V(0, 1.05, 0)).At(Bearing(i * 90 + 45, 0.14)))
        + Column(Charcoal, 6, (1.02, 0.16), (1.08, 0.16)) + Ball(RedLamp, 0.08, 6).At(0, 1.15, 0);

    /// <summary>A small launch, three metres long and bow to +Z, its wheelhouse aft.</summary>
    static Shape Ship =>
        Shipwright.Hull(Ivory, (-7, 2.4, 1.7), (-3, 2.9, 1.7), (2, 2.8, 1.8), (5, 2, 2.1), (7.5, 0.05, 2.4))
            .Scaled(0.2)
        + Tower(Ivory, 0.1, (0.34, 0.85, -1.05, 0.15), (0.82, 0.8, -1, 0.1)).Topped(Storm)
            .Painted(Pane, Shipwright.SideWindows(0.62, 0.14, -0.85, 3, 0.3))
            .Painted(Pane, Region.Z(0.05) & Region.Y(0.55, 0.72))
        + Rod(Charcoal, 0.02, V(0, 0.82, -0.6), V(0, 1.3, -0.6)) + Ball(WhiteLamp, 0.04, 4).At(0, 1.32, -0.6)
        + Shipwright.Bollards.Scaled(0.4).At(0, 0.36, 1.05);
}
