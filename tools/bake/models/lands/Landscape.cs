using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>
/// A ground that is being dressed. Scenery stands on its surface and is gathered into sectors for culling.
/// </summary>
sealed class Landscape(string name, Shape terrain, int seed)
{
    const int Sectors = 8;
    const double CampRadius = 90;

    readonly Random random = new(seed);
    readonly List<(Vector3 Place, Shape Shape)> scenery = [];
    readonly List<(Vector3 Middle, double Radius)> clearings = [];
    readonly Face[] surface = [.. terrain.Faces];

    Shape painted = terrain;

    public double Roll(double from, double to) => double.Lerp(from, to, random.NextDouble());

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    public void Paint(Coat coat, Region region) => painted = painted.Painted(coat, region);

    /// <summary>Keeps scattered things out of a circle.</summary>
    public void Clear(Vector3 middle, double radius) => clearings.Add((middle.Flattened, radius));

    public bool IsClear(Vector3 point) =>
        clearings.TrueForAll(clearing => Relief.Reach(point - clearing.Middle) > clearing.Radius);

    public void Road(Coat coat, double width, params Vector3[] path)
    {
        foreach ((Vector3 from, Vector3 to) in path.Zip(path.Skip(1)))
        {
            Vector3 along = Vector3.Normalize(to - from);
            Paint(coat, Region.Strip(from - along * (float)width / 5, to + along * (float)width / 5, width));
            for (float gone = 0; gone < Vector3.Distance(from, to); gone += (float)width + 2) Clear(from
                + along * gone, width / 2 + 3);
        }
    }

    /// <summary>
    /// The point of the ground above or below a place, and the way it faces; far down where there is none.
    /// </summary>
    public (Vector3 Point, Vector3 Normal) Ground(Vector3 place)
    {
        Face? face = Array.Find(surface, face => Covers(face.Corners, place));
        if (face == null) return (place with { Y = -100 }, Vector3.UnitY);

        Vector3 normal = face.Normal;
        return (place with { Y = place.Y + Vector3.Dot(face.Corners[0] - place, normal) / normal.Y }, normal);
    }

    /// <summary>Stands a shape on the ground, or afloat where the ground is under water.</summary>
    public void Place(Shape shape, Vector3 place, double yaw = 0)
    {
        Vector3 point = Ground(place).Point;
        scenery.Add((point, shape.Turned(yaw: yaw).At(point with { Y = Math.Max(0, point.Y) })));
    }

    /// <summary>Places a building, and keeps scattered things out of it.</summary>
    public void Build(Shape shape, Vector3 place, double yaw = 0)
    {
        Place(shape, place, yaw);
        Clear(place, shape.Corners.Max(Relief.Reach) + 1);
    }

    /// <summary>Tries so many places in a ring, and stands a shape on each that is dry, clear and not steep.</summary>
    public void Scatter(int tries, Vector3 middle, double from, double to, Func<Vector3, Shape?> make)
    {
        for (int i = 0; i < tries; i++)
        {
            (Vector3 point, Vector3 normal) = Ground(middle + Bearing(Roll(0, 360), Roll(from, to)));
            if (point.Y < -0.01f || normal.Y < 0.75f || !IsClear(point)) continue;
            if (make(point) is { } shape) scenery.Add((point, shape.Turned(yaw: Roll(0, 360)).At(point)));
        }
    }

    public Piece Finish() => new Piece(name, Shape.Empty)
        .With(new Piece("Terrain", painted))
        .With(scenery.GroupBy(thing => SectorOf(thing.Place), thing => thing.Shape)
            .OrderBy(sector => sector.Key, StringComparer.Ordinal)
            .Select(sector => new Piece(sector.Key, Shape.Join(sector))));

    static string SectorOf(Vector3 place) => Relief.Reach(place) < CampRadius
        ? "Camp"
        : $"Scenery{(int)((Math.Atan2(place.X, place.Z) / Math.Tau + 1) * Sectors) % Sectors + 1}";

    static bool Covers(Vector3[] corners, Vector3 place)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            if (Vector3.Cross(corners[(i + 1) % corners.Length] - corners[i], place - corners[i]).Y < 0) return false;
        }
        return true;
    }
}
