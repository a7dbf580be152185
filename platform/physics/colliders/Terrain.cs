namespace Kiln.Platform;

/// <summary>
/// The ground: a mesh without overhangs, whose height can be asked for. What sinks into it is pushed up.
/// </summary>
public sealed class Terrain : MeshCollider
{
    /// <summary>Of the terrains that are switched on, the latest.</summary>
    public static Terrain? Active => All.Count > 0 ? All[^1] : null;

    static List<Terrain> All => field ??= [];

    /// <summary>
    /// The world height of the ground over or under a point. Off the mesh, that of the terrain's origin.
    /// </summary>
    public float HeightAt(Vector3 point)
    {
        Solid plumb = Solid.Sphere(point with { Y = Bounds.Max.Y + 1 }, 0);
        return Meet(plumb, Vector3.Down * (Bounds.Size.Y + 2))?.Point.Y ?? Transform.Position.Y;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        All.Add(this);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        All.Remove(this);
    }
}
