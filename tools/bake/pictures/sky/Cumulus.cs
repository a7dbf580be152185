/*
 * Grows a random cloud from balls and paints it as light values instead of finished colours. The
 * constructor places a row of large balls, and Bud adds smaller ones to each. Paint then walks
 * from front to back, turning the balls into a density with Slice and moving two lights on with
 * Shine. Pixel packs what was gathered into one value for the sheet.
 */
namespace Kiln.Tools.Pictures;

/// <summary>A heap of cloud, made of balls that bud smaller balls. Lengths are in pixels, Y up and Z away.</summary>
sealed class Cumulus
{
    public const int Width = 512, Height = 256;

    /// <summary>
    /// Half the depth: Paint goes from -130 to 130.
    /// </summary>
    const int Depth = 130;
    const int Floor = 26;

    /// <summary>How much light one slice of solid cloud takes away.</summary>
    const float Thickness = 0.3f;

    readonly List<(Vector3 Centre, float Radius)> balls = [];
    /// <summary>
    /// The same seed gives the same cloud only while the draws keep their number and order, so an
    /// extra call to Between changes everything after it.
    /// </summary>
    readonly Random dice;

    public Cumulus(int seed)
    {
        dice = new Random(seed + 11);
        float tallest = seed % 3 == 0 ? 66 : seed % 3 == 1 ? 50 : 38, peak = Between(-70, 70);
        for (int i = 0; i < 15; i++)
        {
            // The balls stand about 25 apart, and fall is a bell around the peak: 1 at its middle
            // and 0.49 at 100 pixels away.
            float x = (i - 7) * 25 + Between(-4, 4), fall = MathF.Exp(-(x - peak) * (x - peak) / 14000);
            float radius = Between(17, 23) + (tallest - 19) * fall * Between(0.55f, 1);
            var centre = new Vector3(Width / 2 + x, Floor + radius * 0.35f, Between(-45, 45));
            Bud(centre, radius, 3);
            // Only balls within about 63 pixels of the peak pass 0.75 and get a second one on top.
            if (fall > 0.75f) Bud(centre + new Vector3(Between(-15, 15), radius * 1.05f, 15), radius * 0.78f, 3);
        }
    }

    /// <summary>Goes through the cloud slice by slice, carrying along how much of it each light has passed.</summary>
    public void Paint(Sheet sheet, int left, int top)
    {
        float[,] fromLeft = new float[Width, Height], fromRight = new float[Width, Height];
        var through = new float[Width, Height];
        // X and Y gather the light from left and right, weighted by visibility, and Z gathers the
        // weights.
        var seen = new Vector3[Width, Height];
        for (int z = -Depth; z < Depth; z += 2)
        {
            float[,] density = Slice(z);
            (fromLeft, fromRight) = (Shine(fromLeft, density, -3), Shine(fromRight, density, 3));
            for (int x = 0; x < Width; x++)
            {
                for (int y = 0; y < Height; y++)
                {
                    // What the nearer slices let through, times what this one stops. A first slice
                    // of density 0.3 gives 0.26. The slice is added to through only afterwards, so
                    // it does not hide itself.
                    float share = MathF.Exp(-through[x, y]) * (1 - MathF.Exp(-density[x, y]));
                    seen[x, y] += new Vector3(Scattered(fromLeft[x, y]), Scattered(fromRight[x, y]), 1) * share;
                    through[x, y] += density[x, y];
                }
            }
        }
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++)
                sheet[left + x, top + Height - 1 - y] = Pixel(seen[x, y], through[x, y], y);
    }

    static Vector4 Pixel(Vector3 seen, float through, int y)
    {
        // Dividing by the weights gives the average light. Where almost nothing was seen, full
        // light stands in for a division by nearly zero.
        Vector2 lit = seen.Z > 1e-4f ? seen.AsVector2() / seen.Z : Vector2.One;
        float underside = Maths.SmoothStep(0.5f, 1, Maths.InverseLerp(Floor - 6, Floor + 55, y));
        // The channels hold light from the left, light from the right, a dimming by total
        // thickness, and opacity.
        return new Vector4(lit * underside, Scattered(through * 0.55f) * underside, seen.Z);
    }

    /// <summary>Some light goes straight through; more finds its way deep in by bouncing.</summary>
    static float Scattered(float passed) => 0.5f * MathF.Exp(-passed * 0.4f) + 0.5f * MathF.Exp(-passed * 0.08f);

    /// <summary>Moves a light one slice on. It comes from above, from one side and a little from the front.</summary>
    static float[,] Shine(float[,] passed, float[,] density, int side)
    {
        var next = new float[Width, Height];
        // The margin of 4 keeps the reads at side 3 plus 1 within the array. Cells in it stay 0,
        // as if the light there had met no cloud.
        for (int x = 4; x < Width - 4; x++)
        {
            for (int y = 0; y < Height - 4; y++)
            {
                (int u, int v) = (x + side, y + 3);
                // Averaging four neighbours of the cell the light came from blurs the shadows a
                // little with each slice.
                next[x, y] = density[x, y] * 2
                    + (passed[u - 1, v] + passed[u + 1, v] + passed[u, v - 1] + passed[u, v + 1]) / 4;
            }
        }
        return next;
    }

    float[,] Slice(int z)
    {
        var density = new float[Width, Height];
        foreach ((Vector3 centre, float radius) in balls.Where(ball => MathF.Abs(ball.Centre.Z - z) < ball.Radius))
        {
            for (int x = Math.Max((int)(centre.X - radius), 0); x < centre.X + radius && x < Width; x++)
            {
                for (int y = Math.Max((int)(centre.Y - radius), 0); y < centre.Y + radius && y < Height; y++)
                {
                    // Density rises from 0 at the surface to 1 at 3.5 pixels inside, which softens
                    // the edge.
                    float inside = (radius - Vector3.Distance(centre, new Vector3(x, y, z))) / 3.5f;
                    // The larger value wins, so overlapping balls do not become denser than solid
                    // cloud.
                    density[x, y] = MathF.Max(density[x, y], Maths.Clamp01(inside));
                }
            }
        }
        for (int x = 0; x < Width; x++)
        {
            // The noise makes the base wavy. Density fades in over 18 pixels around it, cubed, so
            // halfway up it is only an eighth of its full value.
            float floor = Floor + 14 * (Noise.Perlin(x / 70f, z / 40f) - 0.5f);
            for (int y = 0; y < Height; y++)
                density[x, y] *= Thickness * MathF.Pow(Maths.InverseLerp(floor - 10, floor + 8, y), 3);
        }
        return density;
    }

    void Bud(Vector3 centre, float radius, int generations)
    {
        // A ball that would come within 6 pixels of the sides or the top is dropped together with
        // its buds. With a radius of 40, its centre may be at most 210 from the middle.
        if (MathF.Abs(centre.X - Width / 2) + radius > Width / 2 - 6 || centre.Y + radius > Height - 6) return;
        balls.Add((centre, radius));
        for (int i = 0; i < 9 && generations > 0 && radius > 9; i++)
        {
            // The uneven ranges favour buds that point up and towards the viewer, since Z runs
            // away.
            Vector3 outwards = new Vector3(Between(-1, 1), Between(-0.3f, 1), Between(-1, 0.6f)).Normalized;
            // At 0.8 of the radius a bud's centre lies inside its parent, so the two always
            // overlap. A ball of 60 gets buds of 18 to 31.
            Bud(centre + outwards * radius * 0.8f, radius * Between(0.3f, 0.52f), generations - 1);
        }
    }

    float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());
}
