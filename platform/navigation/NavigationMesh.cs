namespace Kiln.Platform;

/// <summary>
/// Where agents can walk, within a box around this object. It is worked out from the colliders that have no body when
/// it is first asked, as a fine net of square tiles, with as many floors as the scenery has.
/// </summary>
public sealed class NavigationMesh : Component
{
    /// <summary>Metres, along the world's axes.</summary>
    public Vector3 size = new(50, 20, 50);

    /// <summary>The side of a tile, in metres. A passage needs two more than an agent's width.</summary>
    public float tile = 0.2f;

    public float agentRadius = 0.35f;

    public float agentHeight = 1.8f;

    public float stepHeight = 0.35f;

    /// <summary>Degrees.</summary>
    public float slopeLimit = 45;

    public LayerMask layers = LayerMask.Everything;

    /// <summary>
    /// How far from the mesh a path's ends, or an agent, may lie and still count as on it, in metres.
    /// </summary>
    internal const float Leeway = 2;

    internal static NavigationMesh? Active => All.Count > 0 ? All[^1] : null;

    internal TileNet Net => field ??= new TileSurvey(this).Build();

    PathSearch Search => field ??= new PathSearch(Net);

    static List<NavigationMesh> All => field ??= [];

    /// <summary>The walkable point nearest to another, if there is one within a range.</summary>
    public static Vector3? NearestPoint(Vector3 point, float range) => Active?.Net.Nearest(point, range)?.Position;

    /// <summary>
    /// Fills in the shortest path. Where the goal cannot be reached, that is a partial one, to the nearest place that
    /// can.
    /// </summary>
    /// <returns>False, with the path left empty, when either end lies off the mesh.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (Active is not { } mesh || mesh.Net.Nearest(from, Leeway) is not { } start
            || mesh.Net.Nearest(to, Leeway) is not { } goal) return false;
        mesh.Search.Find(start, goal, path);
        return true;
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
