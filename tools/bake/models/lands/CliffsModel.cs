/*
 * Builds a sea land from a table of islands, flat-topped when near and sloping when far, and adds
 * chalk stacks to the same terrain. Cover colours the islands by height, steepness and distance,
 * while the stacks bring their own paint and are joined on afterwards. Buildings are then set
 * down, and houses and conifers are scattered around the clearings they leave.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Grain;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Relief;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// A cold sound between chalk cliffs, with sea stacks and a wind farm. The water is not part of the model.
/// </summary>
static class CliffsModel
{
    /// <summary>
    /// The first five rows must be the near islands, which alone have radii under 500: that limit
    /// picks their profile, and Islands[..5] picks where trees grow.
    /// </summary>
    static readonly (double Bearing, double Distance, double Radius, double Height)[] Islands =
    [
        (26, 520, 130, 36), (-48, 900, 290, 62), (120, 760, 210, 52), (-135, 600, 110, 34), (175, 1500, 340, 85),
        (-15, 3900, 1300, 620), (58, 3300, 900, 430), (115, 4400, 1400, 760), (-160, 4200, 1200, 630),
        (-62, 4500, 1300, 850),
    ];

    public static Piece Build()
    {
        Shape ground = Shape.Join(Islands.Select((island, i) =>
            Island(island.Radius, island.Height, 60 + i * 2, island.Radius < 500 ? Tableland : Highland)
                .At(Bearing(island.Bearing, island.Distance))));
        // Stacks are added after Painted so that Cover does not recolour them, but before Mottled
        // so that both share it.
        var land = new Landscape("cliffs", (ground.Painted(Cover) + Stacks()).Mottled(0.05), seed: 5);

        land.Build(Buildings.Lighthouse, Bearing(26, 520) + V(-45, 0, -50), 20);
        land.Build(Buildings.RadarStation, Bearing(-135, 600));
        land.Build(Buildings.Church, Bearing(-48, 760), 30);
        land.Build(Buildings.Freighter, Bearing(75, 620), 150);
        land.Build(Buildings.Buoy(Amber, WarmLamp), V(55, 0, 110));
        land.Build(Buildings.Buoy(Crimson, RedLamp), V(-95, 0, -70));
        for (int i = 0; i < 7; i++) land.Build(Buildings.WindTurbine, Bearing(-112 + i * 5, 1250 + i % 2 * 220), 80);
        // The church shares this centre and is built first, so its clearing keeps the houses out
        // of it.
        land.Scatter(18, Bearing(-48, 760), 25, 90, _ =>
            Buildings.House(Ivory, land.Pick(Tile, Crag), land.Roll(9, 14)));
        // The ring is shifted by 0.2 of the radius on both axes, about 0.28 in all, so trees reach
        // at most 0.73 of the way out, short of the cliff edge at 0.86.
        foreach ((double bearing, double distance, double radius, _) in Islands[..5])
            land.Scatter((int)radius / 2, Bearing(bearing, distance) + V(radius * 0.2, 0, radius * 0.2),
                5, radius * 0.45, _ => DistantConifer(Pine.Shade(land.Roll(0.9, 1.3)), land.Roll(12, 22)));
        return land.Finish();
    }

    /// <summary>
    /// The descending bounds make Ramp fall to zero outwards. The top slopes gently to 1 - 0.25 *
    /// 0.86, about 0.79, and then drops to nothing by 0.97.
    /// </summary>
    static double Tableland(double outwards) => Ramp(outwards, 0.97, 0.86) * (1 - 0.25 * outwards);

    /// <summary>
    /// Falls much further before its edge, to about 0.28 at 0.85.
    /// </summary>
    static double Highland(double outwards) => Ramp(outwards, 1, 0.85) * (1 - 0.85 * outwards);

    static Coat Cover(Face face)
    {
        Vector3 centre = face.Centre;
        if (centre.Y < 2) return Crag;
        // Faces steeper than about 39 degrees count as cliff. The 2000 limit lies between the near
        // islands, which end at 1840, and the far ones, which begin at 2400.
        if (face.Normal.Y < 0.78) return Reach(centre) < 2000 ? Chalk : Rock;
        return Grass.Blend(Olive, 0.5 + 0.6 * Swell(centre, 90, 61)).Blend(Rock, Ramp(centre.Y, 220, 380));
    }

    static Shape Stacks() => Shape.Many(12, i =>
    {
        // Chance comes from Grain and the index, because no Landscape exists yet to roll from.
        Vector3 chance = Nudge(V(i, 2, 9));
        double height = 20 + 11 * chance.X;
        // The stack is warped and painted at unit height, so 0.1 and 0.9 are fractions of it;
        // Scaled must come after both.
        return Open(Column(Chalk, 6, (-0.2, 0.5), (0.12, 0.36), (0.55, 0.27), (0.92, 0.24), (1, 0.1)))
            .Warped(corner => corner + Nudge(corner + chance) * 0.05f)
            .Painted(face => face.Centre.Y switch { < 0.1f => Crag, > 0.9f => Olive, _ => Chalk })
            .Scaled(height).At(Bearing(new[] { 2, 140, -95 }[i % 3] + i * 1.3, 400 + 70 * chance.Y));
    });
}
