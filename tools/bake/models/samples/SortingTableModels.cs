using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// The sorting table, its cloth, jars, parcels, bolts and lamps, and the walled yard that it stands in, each on its
/// origin. The bolt
/// and the lamp's bulb are left pale, for the colour that the scene gives them shows what was found.
/// </summary>
sealed class SortingTableModels() : SampleRecipe("sorting-table")
{
    static readonly Coat Oak = new("#8a6440"), Felt = new("#35603e"), Twine = new("#e8d9a8"), Paper = new("#c09060");
    static readonly Coat Glass = new("#8fc0e070", Finish.Glass), Flags = Chalk.Blend(Sand, 0.35);
    static readonly Coat Pale = new("#f2f4f7"), Bulb = new("#fff6e4");

    protected override IEnumerable<(string Name, Shape Shape)> Models =>
        [
            ("table", Table), ("cloth", Cloth), ("jar", Jar), ("parcel", Parcel), ("grounds", Grounds),
            ("bolt", Bolt), ("bulb", Globe), ("lamp-foot", LampFoot),
        ];

    /// <summary>17 m by 13 m, its top at 0.78 m.</summary>
    static Shape Table =>
        Shape.Many(13, i => Box(Oak.Shade(0.92 + 0.08 * (i % 3)), 17, 0.1, 0.99).At(0, 0.73, i - 6)).Mottled(0.05)
        + Box(Timber, 17.2, 0.68, 13.2).At(0, 0.34, 0).Where(face => face.Normal.Y < 0.9f)
        + Shape.Many(4, corner => Box(Timber, 0.5, 0.7, 0.5).At(corner % 2 * 16 - 8, 0.35, corner / 2 * 12 - 6));

    /// <summary>11 m by 7 m and 2 cm thick, about its middle, with a stitched hem.</summary>
    static Shape Cloth =>
        Box(Felt, 11, 0.02, 7).Mottled(0.04)
        + Shape.Many(2, side => Box(Felt.Shade(1.3), 10.8, 0.022, 0.04).At(0, 0, side * 6.8 - 3.4))
        + Shape.Many(2, side => Box(Felt.Shade(1.3), 0.04, 0.022, 6.8).At(side * 10.8 - 5.4, 0, 0));

    /// <summary>Half a metre high and 0.4 m across, about its middle.</summary>
    static Shape Jar =>
        Column(Glass, 10, (-0.25, 0.17), (0.12, 0.2), (0.2, 0.14)) + Column(Ice, 10, (-0.24, 0.16), (0.05, 0.18))
        + Column(Brass, 10, (0.2, 0.15), (0.25, 0.15));

    /// <summary>0.5 m by 0.3 m by 0.4 m about its middle, tied with twine and labelled.</summary>
    static Shape Parcel =>
        Block(Paper, 0.5, 0.3, 0.4, 0.02).Mottled(0.06)
        + Box(Twine, 0.51, 0.31, 0.03) + Box(Twine, 0.03, 0.31, 0.41)
        + Box(Ivory, 0.14, 0.005, 0.1).At(0.14, 0.151, 0.1) + Column(Crimson, 6, (0.15, 0.03), (0.16, 0.03));

    /// <summary>A paved yard 19.2 m square on a lawn, low walls round it, and trees, hills and houses beyond.</summary>
    static Shape Grounds =>
        YardModels.Lawn + YardModels.Pavement(Flags, 19.2, 16) + YardModels.Fences(19.2) + Courts.Round(19.2, 6);

    /// <summary>0.6 m long about its middle, head up: a hexagonal head 0.25 m across, a washer and a threaded shank.</summary>
    static Shape Bolt =>
        Column(Pale, 6, (0.19, 0.125), (0.27, 0.125), (0.3, 0.1)) + Column(Pale.Shade(0.85), 12, (0.16, 0.11), (0.19, 0.11))
        + Column(Pale, 8, (-0.3, 0.045), (0.16, 0.05))
        + Shape.Many(9, i => Column(Pale.Shade(0.75), 8, (-0.27 + i * 0.035, 0.056), (-0.255 + i * 0.035, 0.056)));

    /// <summary>A pear-shaped bulb 0.3 m across, its middle at the origin and its neck down to 0.12 m below it.</summary>
    static Shape Globe =>
        Column(Bulb, 10, (-0.12, 0.05), (-0.08, 0.09), (-0.02, 0.15), (0.08, 0.16), (0.15, 0.12), (0.19, 0.05), (0.2, 0));

    /// <summary>The brass screw cap and the round foot under the bulb, from 0.2 m below its middle.</summary>
    static Shape LampFoot =>
        Column(Brass, 10, (-0.2, 0.13), (-0.17, 0.12), (-0.16, 0.06)) + Column(Brass.Shade(0.8), 8, (-0.16, 0.055), (-0.11, 0.055))
        + Shape.Many(2, i => Column(Brass, 8, (-0.155 + i * 0.025, 0.06), (-0.145 + i * 0.025, 0.06)));
}
