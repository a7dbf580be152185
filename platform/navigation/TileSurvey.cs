/*
 * Surveys the scenery for one size of agent and returns a finished net. Build goes column by
 * column: it gathers the solids there into pieces, which the tests under LayTiles then read, and
 * lays a tile on each floor that passes. Only when all tiles are laid does Join look for
 * neighbours, since it finds just those that exist. WithoutMargins then strips the edges and moves
 * the rest to a new net.
 */
namespace Kiln.Platform;

/// <summary>
/// Lays tiles on every floor with headroom, joins them, and takes away those too near an edge for an agent.
/// </summary>
/// <param name="agentRadius">How far from an edge the agent's middle must stay, in metres.</param>
/// <param name="agentHeight">The headroom that it needs, in metres.</param>
sealed class TileSurvey(NavigationMesh mesh, float agentRadius, float agentHeight)
{
    /// <summary>
    /// In the order of Tile.East to Tile.South; Tile.Neighbour and TileNet.Walk rely on it.
    /// </summary>
    [ProcessWide]
    static readonly (int X, int Z)[] SideOffsets = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    readonly Bounds area = new(mesh.Transform.Position - mesh.size / 2, mesh.Transform.Position + mesh.size / 2);
    readonly List<Solid> pieces = [];

    public TileNet Build()
    {
        var floors = new TileNet(area, mesh.tile);
        Collider[] scenery = [.. Simulation.Current.Colliders.Where(IsScenery)];
        var tree = new BoxTree();
        tree.Build([.. scenery.Select(collider => collider.Bounds)]);

        List<int> found = [];
        for (int x = 0; x < floors.Width; x++)
            for (int z = 0; z < floors.Depth; z++)
            {
                var column = new Reach(floors.TopOf(x, z), new Vector3(mesh.tile / 2), Vector3.Down * area.Size.Y);
                tree.Search(column, found);
                pieces.Clear();
                foreach (int index in found) pieces.AddRange(scenery[index].PiecesWithin(column));
                LayTiles(floors, column);
            }

        foreach (Tile tile in floors.Tiles) Join(floors, tile);
        return WithoutMargins(floors.Tiles);
    }

    bool IsScenery(Collider collider) => collider is { IsVolume: false, Body: null } and not CapsuleController
        && mesh.layers.Contains(collider.SceneObject.Layer)
        && collider.SceneObject.GetInParents<NavigationAgent>() == null;

    void LayTiles(TileNet floors, in Reach column)
    {
        // The height of a unit normal is the cosine of its slope, 0.7071 at 45 degrees; the small
        // allowance lets a slope right at the limit pass.
        float flattest = MathF.Cos(mesh.slopeLimit * Maths.ToRadians) - 1e-4f;
        foreach (Solid piece in pieces)
        {
            if (Impact.Of(Solid.Sphere(column.Origin, 0), column.Travel, piece) is not { } floor) continue;
            Vector3 centre = column.Origin with { Y = floor.Point.Y };
            if (floor.Normal.Y < flattest || TileNear(floors, centre) != null) continue;
            if (IsTopmost(centre) && HasHeadroom(centre)) floors.Add(new Tile(centre, floor.Normal));
        }
    }

    /// <summary>A floor under a low step is buried, though the step is too low to take its headroom.</summary>
    bool IsTopmost(Vector3 floor)
    {
        // With a step of 0.35 the probe falls from 0.36 to 0.01 above the floor, and so stops
        // short of the floor itself.
        Solid probe = Solid.Sphere(floor + Vector3.Up * (mesh.stepHeight + 0.01f), 0);
        foreach (Solid piece in pieces)
            if (Impact.Of(probe, Vector3.Down * mesh.stepHeight, piece) != null) return false;
        return true;
    }

    bool HasHeadroom(Vector3 floor)
    {
        // The lowest step height is left out, so that low steps do not block: a 1.8 m agent with a
        // step of 0.35 tests a box 1.45 high.
        var size = new Vector3(mesh.tile * 0.98f, agentHeight - mesh.stepHeight, mesh.tile * 0.98f);
        Solid room = Solid.Box(floor + Vector3.Up * (mesh.stepHeight + size.Y / 2), size, Matrix4x4.Identity);
        var reach = new Reach(room.Centre, room.Extent);
        foreach (Solid piece in pieces)
            if (reach.Meets(piece.Bounds) && Gap.Between(room, piece).Width < 0) return false;
        return true;
    }

    Tile? TileNear(TileNet floors, Vector3 point)
    {
        Tile? tile = floors.ColumnAt(point);
        while (tile != null && MathF.Abs(tile.Centre.Y - point.Y) > mesh.stepHeight) tile = tile.NextInColumn;
        return tile;
    }

    void Join(TileNet floors, Tile tile)
    {
        // The step height also lets slopes join: at 45 degrees a tile of 0.2 rises 0.2, within
        // 0.35.
        for (int side = 0; side < 4; side++)
            tile.Sides[side] =
                TileNear(floors, tile.Centre + new Vector3(SideOffsets[side].X, 0, SideOffsets[side].Z) * mesh.tile);
    }

    TileNet WithoutMargins(List<Tile> tiles)
    {
        // Spreads inwards from the edges, with each tile's distance from the nearest.
        var front =
            new PriorityQueue<Tile, float>(tiles.Where(tile => tile.Sides.Contains(null)).Select(tile => (tile, 0f)));
        HashSet<Tile> margin = [];
        // Tiles come out nearest first, so the first at the radius ends it. With tiles of 0.2 and
        // a radius of 0.35, those at 0, 0.2 and 0.28 go, and 0.4 stays.
        while (front.TryDequeue(out Tile? tile, out float distance) && distance < agentRadius)
        {
            if (!margin.Add(tile)) continue;
            for (int direction = 0; direction < 8; direction++)
                if (tile.Neighbour(direction) is { } next)
                    front.Enqueue(next, distance + (next.Centre - tile.Centre).Flattened.Length());
        }

        var net = new TileNet(area, mesh.tile);
        foreach (Tile tile in tiles.Where(tile => !margin.Contains(tile)))
        {
            // Without this, Walk and Neighbour would still lead into the margin, whose tiles are
            // not in the new net.
            for (int side = 0; side < 4; side++)
                if (tile.Sides[side] is { } next && margin.Contains(next)) tile.Sides[side] = null;
            net.Add(tile);
        }
        return net;
    }
}
