using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The picture's front row of materials: a painted case, a brass shell and a glass jar, each about its middle.
/// </summary>
sealed class PictureModels() : SampleRecipe("picture")
{
    /// <summary>Clear enough to see the grass through.</summary>
    static readonly Coat Glass = new("#8fd0e070", Finish.Blur);

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("case", Case), ("shell", Shell), ("jar", Jar)];

    /// <summary>A metre wide and 0.8 m tall and deep, with a lid, two latches and a handle on top.</summary>
    static Shape Case =>
        Block(Crimson, 1, 0.8, 0.8, 0.04).Painted(Crimson.Shade(0.8), Region.Y(0.16, 0.2))
        + Shape.Many(2, side => Box(Steel, 0.1, 0.14, 0.03).At(side * 0.6 - 0.3, 0.18, -0.41))
        + Rod(Charcoal, 0.03, V(-0.2, 0.47, 0), V(0.2, 0.47, 0))
        + Shape.Many(2, side => Rod(Charcoal, 0.025, V(side * 0.4 - 0.2, 0.4, 0), V(side * 0.4 - 0.2, 0.47, 0)));

    /// <summary>1.6 m tall and 0.8 m across: a brass case with its rim at the foot and a steel nose.</summary>
    static Shape Shell =>
        Column(Brass, 14, (-0.8, 0.42), (-0.72, 0.42), (-0.7, 0.37), (-0.66, 0.4), (0.35, 0.4), (0.4, 0.38))
        + Column(Gunmetal, 14, (0.4, 0.38), (0.55, 0.36), (0.72, 0.22), (0.8, 0.06));

    /// <summary>A metre tall and 0.9 m across, with a steel lid.</summary>
    static Shape Jar =>
        Column(Glass, 12, (-0.5, 0.4), (-0.45, 0.45), (0.25, 0.45), (0.36, 0.3), (0.42, 0.3)).TwoSided()
        + Column(Steel, 12, (0.4, 0.33), (0.5, 0.33), (0.5, 0));
}
