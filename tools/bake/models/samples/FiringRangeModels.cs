using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The firing range's car, its wheel, the radar's dish and mast, and the wall that the truck drives round, each about
/// the middle that its collider has, but the mast, which stands on the ground.
/// </summary>
sealed class FiringRangeModels() : SampleRecipe("firing-range")
{
    static readonly Coat Paint = new("#56693f"), Dark = new("#3d4a2e");

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [("car", Car), ("tyre", Tyre), ("dish", Dish), ("mast", Mast), ("wall", Wall)];

    /// <summary>Two metres wide and 4.6 m long, bow to +Z; its weapons sit on it as children.</summary>
    static Shape Car =>
        Tower(Paint, 0.25, (-0.3, 2, -2.3, 2.3), (0.2, 2, -2.3, 2.3), (0.3, 1.9, -2.2, 2.1)).Mottled(0.05)
            .Painted(Dark, Region.Y(to: -0.15))
        + Tower(Dark, 0.2, (0.3, 1.7, 0.3, 1.7), (0.85, 1.5, 0.4, 1.45)).Topped(Paint)
            .Painted(Pane, Region.Z(1.3) & Region.Y(0.45, 0.75))
            .Painted(Pane, [Region.X(0.7) & Region.Y(0.45, 0.75), Region.X(to: -0.7) & Region.Y(0.45, 0.75)])
        + Shape.Many(2, side => Box(Soot, 2.1, 0.2, 0.15).At(0, -0.1, side * 4.7 - 2.35))
        + Shape.Many(2, side => Box(WhiteLamp, 0.3, 0.14, 0.04).At(side * 1.3 - 0.65, 0.05, 2.31))
        + Shape.Many(2, side => Box(Dark, 0.3, 0.3, 1.3).At(side * 2.3 - 1.15, 0.15, 1.55))
        + Shape.Many(2, side => Box(Dark, 0.3, 0.3, 1.3).At(side * 2.3 - 1.15, 0.15, -1.55));

    /// <summary>1.1 m across and 0.45 m wide, about the X axis.</summary>
    static Shape Tyre =>
        Drum(Rubber, 12, 0.55, 0.45) + Drum(Steel, 8, 0.3, 0.47) + Drum(Gunmetal, 6, 0.08, 0.5);

    /// <summary>A radar's dish four metres wide, facing +Z, to turn on its mast.</summary>
    static Shape Dish =>
        Lathe(Ivory, 12, (-0.15, 0.1), (0, 1.3), (0.25, 2)).Scaled(1, 0.45, 1).TwoSided()
        + Rod(Charcoal, 0.04, V(0, 0, 0), V(0, 0, 0.9)) + Box(Gunmetal, 0.5, 0.4, 0.3).At(0, 0, -0.2);

    /// <summary>A lattice 2.5 m tall on a concrete pad, with the turntable that the dish sits on at its top.</summary>
    static Shape Mast =>
        Box(Concrete, 1.4, 0.2, 1.4).Mottled(0.06).At(0, 0.1, 0)
        + Shape.Many(4, corner => Leg.Turned(yaw: 90 * corner))
        + Column(Gunmetal, 8, (2.3, 0.32), (2.45, 0.32), (2.5, 0.2)) + Rod(Charcoal, 0.08, V(0, 2.5, 0), V(0, 2.7, 0));

    /// <summary>One corner's leg and the braces that run from it across one face.</summary>
    static Shape Leg =>
        Rod(Paint, 0.05, V(0.5, 0.2, 0.5), V(0.14, 2.3, 0.14))
        + Rod(Dark, 0.03, V(0.45, 0.5, 0.45), V(-0.24, 1.6, 0.24))
        + Rod(Dark, 0.03, V(0.24, 1.6, 0.24), V(-0.45, 0.5, 0.45))
        + Rod(Dark, 0.03, V(0.24, 1.6, 0.24), V(-0.24, 1.6, 0.24));

    /// <summary>Six T-shaped blast panels in a row, 18 m long, 3 m tall and 1.5 m through at their feet.</summary>
    static Shape Wall =>
        Shape.Many(6, panel => Panel(Concrete.Shade(panel % 2 == 0 ? 1 : 0.93)).At(panel * 3 - 7.5, 0, 0));

    /// <summary>A foot and an upright that narrows upwards, banded in amber, with two lifting eyes on top.</summary>
    static Shape Panel(Coat face) =>
        (Box(face.Shade(0.88), 2.94, 0.45, 1.5).At(0, -1.275, 0)
            + Tower(face, 0.04, (-1.05, 2.94, -0.32, 0.32), (1.5, 2.94, -0.2, 0.2))).Mottled(0.07)
            .Painted(Amber, Region.Y(0.8, 1))
        + Shape.Many(2, side => Rod(Steel, 0.03, V(side * 1.6 - 0.8, 1.5, 0), V(side * 1.6 - 0.8, 1.62, 0)));
}
