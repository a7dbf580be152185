/*
 * Shapes a valley from height functions of distance and noise, then dresses it with fields, roads,
 * a camp, a village and woods. Woodland is the shared map of where trees belong: Cover darkens the
 * ground by it, Farm avoids it and Plant fills it. The village circle is cleared before Farm,
 * which skips fields there; roads follow so that they paint across the fields. Plant comes last
 * because it must find every clearing in place.
 */
using static Kiln.Tools.Modelling.Flora;
using static Kiln.Tools.Modelling.Grain;
using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Relief;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>A green valley of hedged fields, woods and a village, under blue mountains.</summary>
static class HillsModel
{
    /// <summary>
    /// Farm's gap, the second road and the houses all depend on this point.
    /// </summary>
    static readonly Vector3 Village = V(130, 0, 330);

    public static Piece Build()
    {
        var land = new Landscape("hills", Disc(8600, 5, 0.075, Height).Painted(Cover).Mottled(0.025), seed: 1);
        land.Clear(Village, 95);
        Farm(land);
        land.Road(Dirt, 5, V(-5, 0, -30), V(-14, 0, -70), V(-70, 0, -130), V(-110, 0, -300), V(-300, 0, -620));
        land.Road(Dirt, 5, V(40, 0, 22), V(72, 0, 70), V(70, 0, 170), Village, V(260, 0, 520), V(280, 0, 900));
        Camp.Pitch(land, Dirt, Khaki, Tarpaulin);
        Settle(land);
        Plant(land);
        return land.Finish();
    }

    /// <summary>
    /// The first term is nil within 135, which keeps the camp's ground low; the second adds broader
    /// hills from 500 outwards.
    /// </summary>
    static double Height(Vector3 point) =>
        Ramp(Reach(point), 135, 650) * (22 + 17 * Swell(point, 260, 1))
        + Ramp(Reach(point), 500, 1900) * (58 + 38 * Swell(point, 560, 2)) + Mountains(point, 1250, 3);

    static Coat Cover(Face face)
    {
        Vector3 centre = face.Centre;
        // The noise shifts the height by which coats are chosen, so the snow and rock lines waver
        // instead of following a contour.
        double height = centre.Y + 70 * Swell(centre, 400, 4);
        if (height > 860) return Snow;
        Coat green = Grass.Blend(Meadow, 0.45 + 0.35 * Swell(centre, 22, 5) + 0.3 * Swell(centre, 170, 6));
        return green.Blend(Forest, Math.Max(Ramp(Woodland(centre), 0.2, 0.4) * 0.8, Ramp(height, 150, 300)))
            .Blend(Rock, Ramp(height, 480, 640));
    }

    /// <summary>
    /// Ramp with descending bounds is 1 up to 120 and 0 from 260, so it takes woods away around the
    /// camp and leaves the outer ones alone.
    /// </summary>
    static double Woodland(Vector3 point) => Swell(point, 240, 7) - Ramp(Reach(point), 260, 120);

    /// <summary>Fields on a slanting grid, each with a hedge along one side.</summary>
    static void Farm(Landscape land)
    {
        for (int cell = 0; cell < 17 * 17; cell++)
        {
            // Unfolds one counter into a 17 by 17 grid from -8 to 8: cell 0 is (-8, -8) and cell
            // 144 is (0, 0).
            int i = cell % 17 - 8, j = cell / 17 - 8;
            // Corner depends on i and j alone, so neighbouring fields meet at exactly the same
            // points.
            Vector3[] corners = [Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1)];
            Vector3 middle = (corners[0] + corners[2]) / 2;
            if (Reach(middle) is < 140 or > 1050 || Woodland(middle) > 0.15 || !land.IsClear(middle)) continue;

            Coat crop = land.Pick(Wheat, Wheat.Shade(0.9), Meadow.Shade(1.1), Soil, Leaf, Meadow.Blend(Wheat, 0.5),
                Mustard);
            // Corners move 5 percent towards the middle, which leaves a strip of grass between
            // fields.
            land.Paint(crop, Region.Plan(
                [.. corners.Select(p => Vector3.Lerp(p, middle, 0.05f)).Select(p => ((double)p.X, (double)p.Z))]));
            // The hedge runs from the field's first corner to one of the two next to it. The field
            // across that edge would not choose it, so no edge is hedged twice.
            if (Reach(middle) < 700) Hedge(land, corners[0], land.Pick(corners[1], corners[3]));
        }

        static Vector3 Corner(int i, int j) =>
            V(i * 122 + j * 38, 0, j * 112 - i * 36) + Nudge(V(i, 0, j)) * V(20, 0, 20);
    }

    static void Hedge(Landscape land, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < 5; i++)
        {
            // Each of five poplars gets its own fifth of the line and uses up to 0.7 of it, so
            // neighbours never meet; tree 2 falls between 0.4 and 0.54.
            Vector3 place = Vector3.Lerp(from, to, (float)land.Roll(i, i + 0.7) / 5);
            if (Reach(place) > 125) land.Place(Poplar(land.Pick(Forest, Leaf), land.Roll(11, 18)), place);
        }
    }

    static void Settle(Landscape land)
    {
        land.Build(Buildings.Church, Village + V(-26, 0, 14), 15);
        land.Build(Buildings.Windmill.Scaled(1.3), V(-190, 0, 330), 150);
        // The spiral ends at 32 + 17 * 3.4 = 89.8, inside the 95 cleared of fields. The yaw is
        // near 20 or 110, so houses stand roughly parallel or square to each other.
        for (int i = 0; i < 18; i++)
            land.Build(House(), Village + Bearing(i * 137.5, 32 + i * 3.4), land.Pick(20, 110) + land.Roll(-10, 10));
        // Integer division groups the farms in threes, 85 degrees apart: i = 4 gives 80 + 85 + 16
        // = 181 degrees at a distance of 368.
        for (int i = 0; i < 9; i++) land.Build(House(), Bearing(80 + i / 3 * 85 + i * 4, 300 + i * 17), i * 70);

        // Tile is listed twice, so it is drawn two times in three.
        Shape House() => Buildings.House(land.Pick(Plaster, Ivory, Sand), land.Pick(Tile, Tile, Umber),
            land.Roll(9, 15));
    }

    static void Plant(Landscape land)
    {
        Coat Leaves() => land.Pick(Leaf, Leaf, Forest, Grass, Leaf.Blend(Autumn, 0.5));

        land.Scatter(50, Vector3.Zero, 75, 240, _ => Broadleaf(Leaves(), land.Roll(7, 12)));
        // Returning null skips the try. The cheaper distant trees take over from 200 outwards and
        // are kept to the woods by the same map that colours the ground.
        land.Scatter(900, Vector3.Zero, 200, 750, at =>
            Woodland(at) < 0.3 ? null : DistantBroadleaf(Leaves(), land.Roll(11, 17)));
        land.Scatter(2200, Vector3.Zero, 600, 1600, at =>
            Woodland(at) < 0.35 ? null : DistantConifer(Forest.Shade(land.Roll(0.8, 1.1)), land.Roll(20, 32)));
        land.Scatter(26, Vector3.Zero, 14, 110, _ => Boulder(land.Pick(Rock, Leaf, Forest), land.Roll(0.5, 1.5)));
        land.Scatter(330, Vector3.Zero, 10, 55, _ =>
            Tuft(land.Pick(Meadow, Grass, Meadow, Wheat), land.Roll(0.4, 0.8)));
    }
}
