using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>The bee that the studio's figure follows with its head.</summary>
sealed class StudioModels() : SampleRecipe("studio")
{
    static readonly Coat Wing = new("#e4f2ffa0", Finish.Glass);

    protected override IEnumerable<(string Name, Shape Shape)> Models => [("bee", Bee)];

    /// <summary>A bee 0.24 m long about its middle, its head to -Z, with its wings raised 0.3 m across.</summary>
    static Shape Bee =>
        Lathe(Amber, 8, (-0.03, 0.02), (0.0, 0.06), (0.06, 0.065), (0.12, 0.04), (0.15, 0))
        + Shape.Many(2, i => Lathe(Charcoal, 8, (0.025 + i * 0.05, 0.066), (0.045 + i * 0.05, 0.066)))
        + Ball(Charcoal, 0.045, 8).At(0, 0, -0.07)
        + Ball(Charcoal.Shade(0.5), 0.018, 6).At(0.025, 0.015, -0.105).Paired()
        + Sheet(Wing, V(0.03, 0.05, -0.01), V(0.14, 0.15, -0.02), V(0.15, 0.14, 0.06), V(0.03, 0.05, 0.04)).TwoSided().Paired();
}
