/*
 * Joins islands into one terrain, colours it, and dresses it through a Landscape whose Finish
 * gives the Piece that Build returns. The Islands table drives both the ground and the planting.
 * Buildings go in before the scattering, because Scatter tests the clearings they leave. The fixed
 * seed repeats the same draws on each run, so an added Roll, Pick or Scatter changes the random
 * results after it.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Grain;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Relief;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A warm sea with palm islands, an oil rig and a far volcano. The water is not part of the model.</summary>
static class AtollModel
{
    /// <summary>
    /// The first five rows must stay the near islands, since the planting takes Islands[..5]. A
    /// row's index also goes into its Island call, so reordering changes more than the order.
    /// </summary>
    static readonly (double Bearing, double Distance, double Radius, double Height)[] Islands =
    [
        (-28, 470, 120, 30), (42, 820, 200, 62), (105, 420, 70, 13), (168, 700, 170, 48), (-105, 640, 130, 34),
        (-68, 1500, 300, 95),
        (12, 4300, 1500, 900), (80, 3400, 800, 340), (140, 4200, 1100, 480), (-140, 3300, 850, 380),
        (-55, 4800, 1100, 430),
    ];

    public static Piece Build()
    {
        // Max prevents a negative base, whose fractional power would be NaN. Halfway to 0.84 the
        // profile is 0.5 to the power 1.15, about 0.45; from 0.84 outwards it is 0.
        Shape ground = Shape.Join(Islands.Select((island, i) =>
            Island(island.Radius, island.Height, 30 + i * 2, outwards =>
                Math.Pow(Math.Max(0, 1 - outwards / 0.84), 1.15))
                .At(Bearing(island.Bearing, island.Distance))));
        var land = new Landscape("atoll", ground.Painted(Cover).Mottled(0.04), seed: 4);

        land.Build(Buildings.Lighthouse, Bearing(105, 420));
        // Place raises points below zero to zero, so the rig, the freighter and the buoys float
        // where no island lies under them.
        land.Build(Buildings.OilRig, Bearing(14, 560), 25);
        land.Build(Buildings.Freighter, Bearing(-150, 520), 70);
        land.Build(Buildings.Buoy(Crimson, RedLamp), V(-42, 0, 105));
        land.Build(Buildings.Buoy(Forest, GreenLamp), V(70, 0, 140));
        for (int i = 0; i < 7; i++)
            land.Build(Buildings.House(land.Pick(Ivory, Teal, Sand), Umber, 9),
                Bearing(-28, 470) + Bearing(110 + i * 15, 82), i * 15 + 110);
        foreach ((double bearing, double distance, double radius, _) in Islands[..5])
        {
            land.Scatter(44, Bearing(bearing, distance), radius * 0.55, radius, at =>
                at.Y < 1.4 ? null : Palm(land.Roll(11, 18)));
            // The cast binds before the division, so a radius of 70 gives 70 / 3 = 23 tries.
            land.Scatter((int)radius / 3, Bearing(bearing, distance), 10, radius * 0.65, _ =>
                DistantBroadleaf(land.Pick(Forest, Leaf), land.Roll(8, 14)));
        }
        return land.Finish();
    }

    static Coat Cover(Face face)
    {
        Vector3 centre = face.Centre;
        if (centre.Y < 3.5) return Beach;
        return Leaf.Blend(Forest, 0.5 + 0.6 * Swell(centre, 70, 31)).Blend(Crag, Ramp(centre.Y, 300, 520));
    }
}
