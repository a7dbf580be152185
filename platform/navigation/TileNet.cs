/*
 * Holds the floors of each grid square as a linked list, and answers where a point lies and how
 * far one can walk in a line. Add fills the columns; Nearest then brings a world point onto a
 * tile, and Walk and IsStraight go on from there over the tiles' sides, which must have been
 * joined beforehand.
 */
namespace Kiln.Platform;

/// <summary>The tiles of a navigation mesh, in columns over a level grid.</summary>
sealed class TileNet(Bounds area, float side)
{
    /// <summary>
    /// The extra one gives the far edge a column: 10 m at a side of 0.5 makes 21, and a point at 10
    /// has index 20.
    /// </summary>
    readonly Tile?[,] columns = new Tile?[(int)(area.Size.X / side) + 1, (int)(area.Size.Z / side) + 1];

    public List<Tile> Tiles { get; } = [];

    public int Width => columns.GetLength(0);

    public int Depth => columns.GetLength(1);

    /// <summary>The middle of a column, at the top of the area.</summary>
    public Vector3 TopOf(int x, int z) =>
        new(area.Min.X + (x + 0.5f) * side, area.Max.Y, area.Min.Z + (z + 0.5f) * side);

    /// <summary>The first tile of the column that a point lies in.</summary>
    public Tile? ColumnAt(Vector3 point)
    {
        (int x, int z) = IndexOf(point);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? columns[x, z] : null;
    }

    public void Add(Tile tile)
    {
        (int x, int z) = IndexOf(tile.Centre);
        (tile.NextInColumn, tile.Index) = (columns[x, z], Tiles.Count);
        columns[x, z] = tile;
        Tiles.Add(tile);
    }

    public Spot? Nearest(Vector3 point, float range)
    {
        (int x, int z) = IndexOf(Vector3.Clamp(point, area.Min, area.Max));
        Spot? best = null;
        // Searches square rings outwards. Tiles of a ring are at least (ring - 1) sides away, and
        // the range shrinks to the best distance so far, so the loop ends once no ring can do
        // better.
        for (int ring = 0; (ring - 1) * side <= range && ring < Math.Max(Width, Depth); ring++)
            for (int i = -ring; i <= ring; i++)
                for (int j = -ring; j <= ring; j += Math.Abs(i) == ring ? 1 : 2 * ring)
                    for (Tile? tile = ColumnAt(TopOf(x + i, z + j)); tile != null; tile = tile.NextInColumn)
                    {
                        Spot spot = tile.Nearest(point, side);
                        float distance = Vector3.Distance(spot.Position, point);
                        if (distance <= range) (best, range) = (spot, distance);
                    }
        return best;
    }

    /// <summary>Walks straight towards a point, seen from above, and returns where the way ends.</summary>
    public Spot Walk(Spot from, Vector3 to)
    {
        Vector3 line = to - from.Position;
        for (Tile tile = from.Tile; ;)
        {
            // Shares are of the whole line, from its start: with a side of 0.2, from a tile's
            // middle along 1 m of X, the borders come at 0.1, 0.3, 0.5.
            float acrossX = Exit(tile.Centre.X - from.Position.X, line.X);
            float acrossZ = Exit(tile.Centre.Z - from.Position.Z, line.Z);
            float share = MathF.Min(MathF.Min(acrossX, acrossZ), 1);
            int exit =
                acrossX < acrossZ ? (line.X > 0 ? Tile.East : Tile.West) : (line.Z > 0 ? Tile.North : Tile.South);
            if (!(share < 1) || tile.Sides[exit] is not { } next)
                return tile.Nearest(from.Position + line * share, side);
            tile = next;
        }

        float Exit(float centre, float length) =>
            length == 0 ? 1 : (centre + MathF.CopySign(side / 2, length)) / length;
    }

    /// <summary>
    /// Tiles are compared, not positions, so ending on a floor above or below the goal does not
    /// count.
    /// </summary>
    public bool IsStraight(Spot from, Spot to) => Walk(from, to.Position).Tile == to.Tile;

    (int X, int Z) IndexOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - area.Min.X) / side), (int)MathF.Floor((point.Z - area.Min.Z) / side));
}
