/*
 * Builds the vertices and triangles of simple shapes from a shape and a size. Unpack runs Build,
 * which picks a method for the shape, and that method lays out one or more grids through AddGrid,
 * whose callback turns a grid point into a position and a normal. The vertices and indices gather
 * in two shared lists, which Unpack copies into the mesh's arrays, so shape and size must be set
 * before it runs.
 */
namespace Kiln.Platform;

/// <summary>A plain shape around the origin, written in place: <c>mesh: { Primitive: Box }</c>.</summary>
public sealed class Primitive : Mesh, IPackedRecord
{
    const int Sides = 20;
    const int Rings = 6;

    [Shorthand]
    public PrimitiveShape shape;

    public Vector3 size = Vector3.One;

    readonly List<(Vector3 Position, Vector3 Normal, Vector2 Point)> vertices = [];
    readonly List<int> triangles = [];

    public void Pack() { }

    public void Unpack()
    {
        // Emptied first, so that a second call replaces the shape instead of adding to it.
        vertices.Clear();
        triangles.Clear();
        Build();
        Positions = [.. vertices.Select(vertex => vertex.Position)];
        Normals = [.. vertices.Select(vertex => vertex.Normal)];
        TexturePoints = [.. vertices.Select(vertex => vertex.Point)];
        (Indices, Parts) = ([.. triangles], [Range.All]);
    }

    void Build()
    {
        switch (shape)
        {
            case PrimitiveShape.Floor: AddFace(Vector3.Up, 0); break;
            case PrimitiveShape.Panel: AddFace(-Vector3.Forward, 0); break;
            case PrimitiveShape.Sphere: AddRound(size.Y / 2); break;
            case PrimitiveShape.Capsule: AddRound(MathF.Min(size.X, size.Y) / 2); break;
            case PrimitiveShape.Cylinder: AddCylinder(); break;
            default: AddBox(); break;
        }
    }

    void AddBox()
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            AddFace(axis, 0.5f);
            AddFace(-axis, 0.5f);
        }
    }

    void AddFace(Vector3 normal, float distance)
    {
        Vector3 up = normal.Y == 0 ? Vector3.Up : Vector3.Forward, right = Vector3.Cross(normal, up);
        AddGrid(1, 1, (point, _) =>
            ((normal * distance + right * (point.X - 0.5f) + up * (0.5f - point.Y)) * size, normal));
    }

    /// <summary>Two domes of a height, with a straight waist between them.</summary>
    void AddRound(float dome) => AddGrid(Sides, 2 * Rings + 1, (point, row) =>
    {
        // Rows 6 and 7 both lie on the equator, at 6/12 of a half turn, and the gap between them
        // is the waist. A capsule of size (1, 2, 1) has domes of 0.5 and a waist from -0.5 to 0.5;
        // a sphere's waist has no height.
        bool isUpper = row <= Rings;
        (float reach, float rise) = float.SinCosPi((isUpper ? row : row - 1) / (2f * Rings));
        Vector3 normal = Outwards(point.X) * reach + Vector3.Up * rise;
        return (normal * (size / 2) with { Y = dome } + Vector3.Up * (size.Y / 2 - dome) * (isUpper ? 1 : -1), normal);
    });

    /// <summary>Six rows: the middle and the rim of each lid, and both edges of the wall.</summary>
    void AddCylinder() => AddGrid(Sides, 5, (point, row) =>
    {
        // Rows 1 and 2 share a place, as do 3 and 4, but their normals differ, which keeps the
        // rims sharp.
        Vector3 lid = row < 3 ? Vector3.Up : Vector3.Down, outwards = Outwards(point.X);
        return ((row is 0 or 5 ? lid : lid + outwards) * size / 2, row is 2 or 3 ? outwards : lid);
    });

    /// <summary>
    /// Goes from +Z towards -X, left to right when seen from outside, which AddGrid needs for
    /// clockwise triangles.
    /// </summary>
    static Vector3 Outwards(float turn) => new(-float.SinPi(2 * turn), 0, float.CosPi(2 * turn));

    void AddGrid(int columns, int rows, Func<Vector2, int, (Vector3, Vector3)> place)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var point = new Vector2((float)column / columns, (float)row / rows);
                (Vector3 position, Vector3 normal) = place(point, row);
                // A row holds columns + 1 vertices, so this steps back to the same column one row
                // up.
                int here = vertices.Count, above = here - columns - 1;
                vertices.Add((position, normal, point));
                if (row > 0 && column > 0) triangles.AddRange(above - 1, above, here, above - 1, here, here - 1);
            }
        }
    }
}
