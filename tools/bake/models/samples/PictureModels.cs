using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The picture's front row of materials: a painted case, a brass shell and a glass jar, each about its middle; and what
/// the back row stands on, from the ground: the word's rail, the mirror ball's pedestal and the two screens' frames.
/// </summary>
sealed class PictureModels() : SampleRecipe("picture")
{
    /// <summary>Clear enough to see the grass through.</summary>
    static readonly Coat Glass = new("#8fd0e070", Finish.Blur);

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("case", Case), ("shell", Shell), ("jar", Jar), ("word-rail", WordRail), ("pedestal", Pedestal),
            ("monitor-frame", Frame(2.8, 2.8)), ("film-frame", Frame(3.2, 2))];

    /// <summary>Where the middles of the mirror ball and of both screens stand above the ground.</summary>
    const double Middle = 2.2;

    /// <summary>The face behind a screen's picture, which shows where the film's pictures are clear.</summary>
    static readonly Coat Blank = new("#1b2430");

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

    /// <summary>A beam 3.6 m long whose top is the word's foot, 2 m up, on two posts with their braces.</summary>
    static Shape WordRail =>
        Box(Timber, 3.6, 0.14, 0.2).At(0, 1.93, 0)
        + Shape.Many(2, side => Box(Timber, 0.16, 1.86, 0.16).At(side * 3.2 - 1.6, 0.93, 0)
            + Rod(Timber, 0.05, V(side * 3.2 - 1.6, 1.3, 0), V(side * 2.2 - 1.1, 1.86, 0))
            + Box(Concrete, 0.4, 0.12, 0.4).Mottled(0.06).At(side * 3.2 - 1.6, 0.06, 0));

    /// <summary>A stone column 0.95 m tall whose cup holds a ball 2.6 m across, 2.2 m up.</summary>
    static Shape Pedestal =>
        Column(Concrete.Shade(1.1), 12, (0, 0.5), (0.14, 0.5), (0.2, 0.3), (0.78, 0.22), (0.86, 0.38), (0.96, 0.42))
            .Mottled(0.05);

    /// <summary>
    /// A frame round a picture of the given size, whose plane is the model's, with the face just behind it, on two legs
    /// with their feet.
    /// </summary>
    static Shape Frame(double width, double height) =>
        Box(Blank, width, height, 0.06).At(0, Middle, 0.04)
        + Shape.Many(2, side => Bars(side - 0.5, width, height))
        + Shape.Many(2, side => Leg((side - 0.5) * 0.7 * width, Middle - height / 2 - 0.15));

    /// <summary>The frame's bar along one long side and the one down one short side, -0.5 or 0.5 out.</summary>
    static Shape Bars(double side, double width, double height) =>
        Box(Gunmetal, width + 0.3, 0.15, 0.16).At(0, Middle + side * (height + 0.15), 0.06)
        + Box(Gunmetal, 0.15, height, 0.16).At(side * (width + 0.15), Middle, 0.06);

    static Shape Leg(double x, double top) =>
        Box(Charcoal, 0.12, top, 0.12).At(x, top / 2, 0.06) + Box(Charcoal, 0.16, 0.08, 1).At(x, 0.04, 0.06);
}
