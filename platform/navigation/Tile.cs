namespace Kiln.Platform;

/// <summary>One square of walkable floor.</summary>
sealed class Tile(Vector3 centre, Vector3 normal)
{
    /// <summary>The sides, in the order of <see cref="Sides"/>: each is a quarter turn from the one before.</summary>
    public const int East = 0, North = 1, West = 2, South = 3;

    public Vector3 Centre => centre;

    /// <summary>The tile that can be walked onto from each side, if any.</summary>
    public Tile?[] Sides { get; } = new Tile?[4];

    /// <summary>Another floor over or under this one.</summary>
    public Tile? NextInColumn { get; set; }

    /// <summary>Its number within the net.</summary>
    public int Index { get; set; }

    public Spot Middle => new(this, centre);

    /// <summary>
    /// Directions 0 to 3 are the sides; 4 to 7 the corners after them, which need both ways round to be free.
    /// </summary>
    public Tile? Neighbour(int direction)
    {
        if (direction < 4) return Sides[direction];
        (int one, int other) = (direction % 4, (direction + 1) % 4);
        Tile? corner = Sides[one]?.Sides[other];
        return corner == Sides[other]?.Sides[one] ? corner : null;
    }

    /// <summary>The place on this tile that is nearest to a point, seen from above.</summary>
    public Spot Nearest(Vector3 point, float side)
    {
        var half = new Vector3(side * 0.499f);
        Vector3 offset = Vector3.Clamp(point - centre, -half, half).Flattened;
        return new Spot(this, centre + offset with { Y = -Vector3.Dot(offset, normal) / normal.Y });
    }
}
