/*
 * Shapes a desert whose middle is kept level for an airbase, a camp and an oasis, with dunes,
 * mesas and mountains further out. Build lays the ground and mesas first, then roads and sites,
 * and scatters plants and boulders last so that they respect every clearing made before. Mesas
 * take their variety from Grain, while the dressing draws on the land's seeded random numbers,
 * where the order of calls matters.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Grain;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Relief;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>An airbase among dunes and banded mesas.</summary>
static class DesertModel
{
    public static Piece Build()
    {
        Shape ground = Disc(8600, 5, 0.075, Height).Painted(Cover).Mottled(0.02);
        var land = new Landscape("desert", ground + Mesas(), seed: 2);
        land.Road(Dune.Shade(0.86), 5, V(-5, 0, -30), V(-20, 0, -110), V(-160, 0, -300), V(-240, 0, -700));
        Airbase(land);
        Camp.Pitch(land, Ochre.Blend(Dune, 0.3), Chalk.Blend(Sand, 0.5), Khaki);
        Oasis(land, V(-190, 0, -210));

        land.Scatter(40, Vector3.Zero, 28, 260, _ => Cactus(land.Roll(2.5, 5.5)));
        // Boulders grow with distance so that they still show from the middle: at 70 the rolled
        // size doubles, and at 700 it is 11 times as large.
        land.Scatter(190, Vector3.Zero, 16, 800, at =>
            Boulder(land.Pick(Rust, Ochre, Umber), land.Roll(0.3, 1) * (1 + Reach(at) / 70)));
        land.Scatter(260, Vector3.Zero, 10, 75, _ => Tuft(land.Pick(Khaki, Tarpaulin, Umber), land.Roll(0.35, 0.9)));
        return land.Finish();
    }

    /// <summary>
    /// The dune and rise terms are nil within 330, which leaves level ground for the runway, whose
    /// ends lie about 304 and 318 out. Moving the airbase outwards would put it on the dunes.
    /// </summary>
    static double Height(Vector3 point) =>
        Ramp(Reach(point), 330, 900) * 32 * Ridges(point, 230, 11) + Ramp(Reach(point), 700, 2200) * 30
        + Mountains(point, 520, 12);

    static Coat Cover(Face face) =>
        Dune.Blend(Ochre, 0.25 + 0.2 * Swell(face.Centre, 26, 13) + 0.3 * Swell(face.Centre, 300, 14))
            .Blend(Rust, Ramp(face.Centre.Y, 90, 380));

    /// <summary>Low buttes where aircraft fly, tall ones beyond.</summary>
    static Shape Mesas() => Shape.Many(26, i =>
    {
        Vector3 chance = Nudge(V(i, 5, 1));
        // The first eight mesas stand near and the rest far. A near one's height is 0.062 of its
        // distance, so it rises about 3.5 degrees above the horizon however far out it falls: 1150
        // gives 71.
        double distance = i < 8 ? 1150 + 250 * chance.X : 3700 + 500 * chance.X;
        double height = i < 8 ? distance * 0.062 : 370 + 110 * chance.Y;
        // Steps of 137.5 degrees, the golden angle, spread the mesas round the horizon without
        // lining them up: 25, 162.5, 300 and so on.
        return Mesa(height * (1.25 + 0.85 * chance.Z), height, i).Turned(yaw: i * 50)
            .At(Bearing(i * 137.5 + 25, distance));
    });

    static Shape Mesa(double radius, double height, int seed)
    {
        (double Rise, double Spread)[] tiers = [(-0.1, 1.9), (0.42, 1.12), (0.6, 1.04), (0.68, 0.95), (0.93, 0.92),
            (1, 0.82)];
        // One coat per tier, in the same order; a tier added above needs a coat here, or the
        // lookup can run past the end.
        Coat[] strata = [Ochre, Rust, Dune, Rust.Shade(0.9), Ochre, Ochre];
        // Each ring has 11 corners. The 0.16 term ignores the tier, so all rings share one rough
        // outline, and the 0.04 term varies it a little from tier to tier.
        Shape mesa = Loft(Rust, tiers.Select(tier => Enumerable.Range(0, 11).Select(i =>
            Bearing(i * 360 / 11.0, tier.Spread * (1 + 0.16 * At(V(i, seed, 0)) + 0.04 * At(V(i, seed, tier.Rise))))
            + V(0, tier.Rise, 0))));
        // A face takes the coat of the last tier at or below its centre: one centred at 0.51 lies
        // above 0.42 and gets Rust. The 0.001 allows for rounding where a face lies level with a
        // tier. Scaling comes later because the rises are fractions of the height.
        return Open(mesa).Painted(face =>
            strata[Array.FindLastIndex(tiers, tier => tier.Rise <= face.Centre.Y + 0.001)])
            .Scaled(radius, height, radius * 0.7).Mottled(0.05);
    }

    static void Airbase(Landscape land)
    {
        land.Road(Tarmac, 30, V(-290, 0, 90), V(290, 0, 130));
        land.Road(Concrete, 60, V(30, 0, 185), V(190, 0, 196));
        land.Road(Concrete, 10, V(44, 0, 24), V(84, 0, 70), V(88, 0, 95));
        for (int i = 0; i < 15; i++)
        {
            // The runway climbs 40 in z over 580 in x, so a step of 38 needs 2.62 and a mark 18
            // long needs 1.24 to stay on its middle line.
            Vector3 mark = V(i * 38 - 275, 0, 91 + i * 2.62);
            land.Paint(Ivory, Region.Strip(mark, mark + V(18, 0, 1.24), 1.6));
            // The lamps stand 16.5 to either side, just off the runway's half width of 15.
            land.Place(Column(BlueLamp, 3, (0, 0.35), (0.7, 0)).At(0, 0, -16.5).Repeated(2, z: 33), mark);
        }
        for (int i = 0; i < 3; i++) land.Build(Buildings.Hangar, V(62 + i * 42, 0, 228 + i * 3), 176);
        for (int i = 0; i < 3; i++) land.Build(Buildings.FuelTank, V(-150 - i * 19, 0, 170 + i % 2 * 14));
        land.Build(Buildings.ControlTower, V(-45, 0, 175), 176);
        land.Build(Buildings.RadarStation, V(240, 0, -70), 70);
        land.Build(TruckModel.Build().Without("NightLights").Flattened().Where(face => face.Area.Length() > 0.05f),
            V(72, 0, 172), 110);
    }

    static void Oasis(Landscape land, Vector3 middle)
    {
        land.Paint(Olive.Blend(Meadow, 0.4), Region.Spot(middle.X, middle.Z, 52, 9));
        // Painted over the Olive spot, so that only a rim of it remains; the clearing of 31 then
        // keeps palms out of the Teal.
        land.Paint(Teal, Region.Spot(middle.X, middle.Z, 30, 8));
        land.Clear(middle, 31);
        for (int i = 0; i < 12; i++)
            land.Build(Buildings.Adobe(land.Pick(Plaster, Sand, Beach), land.Roll(8, 13)),
                middle + Bearing(110 + i * 17, 66 + i % 2 * 20), i * 17);
        land.Scatter(40, middle, 32, 60, _ => Palm(land.Roll(10, 16)));
    }
}
