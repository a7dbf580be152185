/*
 * Builds the snow map: Height shapes a disc of ground, Cover paints its faces, then roads, camp,
 * buildings and plants go onto the landscape before Finish. Height, ice and woodland all measure
 * from Shore, so a change there moves them together. The roads and Hamlet are fixed coordinates
 * and do not follow.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Grain;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Relief;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A frozen fjord between pine woods and high peaks.</summary>
static class SnowModel
{
    static readonly Vector3 Hamlet = V(-170, 0, 250);

    public static Piece Build()
    {
        var land = new Landscape("snow", Disc(8600, 5, 0.075, Height).Painted(Cover).Mottled(0.02), seed: 3);
        Coat slush = Snow.Blend(Crag, 0.3);
        land.Road(slush, 5, V(-5, 0, -30), V(-30, 0, -100), V(-150, 0, -220), V(-200, 0, -520));
        land.Road(slush, 5, V(-36, 0, 30), V(-85, 0, 90), V(-100, 0, 170), Hamlet);
        Camp.Pitch(land, Snow.Blend(Umber, 0.35), Khaki.Blend(Snow, 0.25), Moss);
        // Turning by 137.5 degrees spreads the houses, 20 to 76 m out, inside the church at 92 m.
        for (int i = 0; i < 15; i++)
            land.Build(Buildings.House(land.Pick(Wine, Tile, Mustard, Timber), Snow, land.Roll(9, 14)),
                Hamlet + Bearing(i * 137.5, 20 + i * 4), i * 90 + 20);
        land.Build(Buildings.Church, Hamlet + V(-60, 0, 70), 40);
        land.Build(Buildings.RadarStation, V(330, 0, -190), 60);
        Plant(land);
        return land.Finish();
    }

    /// <summary>Metres from the edge of the ice, which winds away to the front right; negative on it.</summary>
    static double Shore(Vector3 point) =>
        Math.Max(Math.Abs(point.X - point.Z * 0.42 - 50 * Math.Sin(point.Z / 210)) - 70 - Math.Max(0, point.Z) * 0.1,
            150 - point.Z);

    /// <summary>
    /// The first ramp keeps the ice at 0 and lets the banks rise more gently farther out: over 82 m
    /// at a reach of 100, over 280 m at 1000. The last term stands outside it, so peaks close the
    /// fjord beyond 5000 m.
    /// </summary>
    static double Height(Vector3 point) =>
        Ramp(Shore(point), 0, 60 + Reach(point) * 0.22) * (
            Ramp(Reach(point), 135, 700) * (12 + 34 * Ridges(point, 300, 21))
            + Ramp(Reach(point), 600, 2000) * (25 + 85 * Ridges(point, 700, 22)) + Mountains(point, 1150, 23))
        + Ramp(Reach(point), 5000, 7500) * 500 * Ridges(point, 1300, 24);

    static Coat Cover(Face face)
    {
        Vector3 centre = face.Centre;
        // The height test leaves peaks that cross the fjord to the rock and snow below.
        if (Shore(centre) < 0 && centre.Y < 1) return Ice.Blend(Snow, 0.25 + 0.3 * Swell(centre, 60, 25));
        if (face.Normal.Y < 0.83 + 0.07 * Swell(centre, 500, 26)) return Crag.Blend(Rock, 0.5 + 0.5 * At(centre));
        // The pine tint starts at 900 m, before the scattered trees end at 1400, and fades between
        // heights of 200 and 330 m.
        return Snow.Blend(Ice, 0.14 + 0.14 * Swell(centre, 18, 27))
            .Blend(Pine, Ramp(Reach(centre), 900, 1700) * Ramp(Woodland(centre),
                0, 0.3) * Ramp(centre.Y, 330, 200) * 0.7);
    }

    /// <summary>
    /// The -1 is under both of Plant's limits, -0.1 and 0.05, so no conifer stands within 12 m of
    /// the ice.
    /// </summary>
    static double Woodland(Vector3 point) => Shore(point) < 12 ? -1 : Swell(point, 210, 28);

    static void Plant(Landscape land)
    {
        Coat Needles() => Pine.Shade(land.Roll(0.85, 1.25));

        land.Scatter(400, Vector3.Zero, 62, 300, at =>
            Woodland(at) < -0.1 ? null : Conifer(Needles(), Snow, land.Roll(8, 15)));
        land.Scatter(6500, Vector3.Zero, 240, 1400, at => Woodland(at) < 0.05
            ? null : DistantConifer(Needles().Blend(Snow, land.Roll(0, 0.2)), land.Roll(12, 19) + Reach(at) / 90));
        land.Scatter(60, Vector3.Zero, 14, 200, at =>
            Shore(at) < 0 ? null : Boulder(Crag, land.Roll(0.5, 1.2) * (1 + Reach(at) / 70)).Topped(Snow));
        land.Scatter(150, Vector3.Zero, 11, 60, _ => Tuft(land.Pick(Khaki, Umber), land.Roll(0.35, 0.7)));
    }
}
