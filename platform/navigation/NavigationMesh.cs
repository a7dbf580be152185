namespace Kiln.Platform;

/// <summary>
/// Where agents can walk, within a box around this object. It is worked out from the colliders that have no body when
/// it is first asked, as a fine net of square tiles, with as many floors as the scenery has: once for each size of
/// agent that asks, so that a broad or tall one keeps further from walls and out from under low ceilings.
/// </summary>
public sealed class NavigationMesh : Component
{
    /// <summary>Metres, along the world's axes.</summary>
    public Vector3 size = new(50, 20, 50);

    /// <summary>The side of a tile, in metres. A passage needs two more than an agent's width.</summary>
    public float tile = 0.2f;

    /// <summary>The measures of an agent that asks without giving its own, in metres.</summary>
    public float agentRadius = 0.35f;

    /// <inheritdoc cref="agentRadius"/>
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

    readonly Dictionary<(float Radius, float Height), (TileNet Net, PathSearch Search)> surveys = [];

    static List<NavigationMesh> All => field ??= [];

    /// <summary>The walkable point nearest to another, if there is one within a range.</summary>
    /// <param name="walker">Whose measures count; the mesh's own without one.</param>
    public static Vector3? NearestPoint(Vector3 point, float range, NavigationAgent? walker = null) =>
        Active?.NetFor(walker).Nearest(point, range)?.Position;

    /// <summary>
    /// Fills in the shortest path. Where the goal cannot be reached, that is a partial one, to the nearest place that
    /// can.
    /// </summary>
    /// <param name="walker">Whose measures count; the mesh's own without one.</param>
    /// <returns>False, with the path left empty, when either end lies off the mesh.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path, NavigationAgent? walker = null)
    {
        path.Clear();
        if (Active?.SurveyFor(walker) is not ({ } net, { } search) || net.Nearest(from, Leeway) is not { } start
            || net.Nearest(to, Leeway) is not { } goal) return false;
        search.Find(start, goal, path);
        return true;
    }

    internal TileNet NetFor(NavigationAgent? walker) => SurveyFor(walker).Net;

    (TileNet Net, PathSearch Search) SurveyFor(NavigationAgent? walker)
    {
        (float, float) measures = walker != null ? (walker.radius, walker.height) : (agentRadius, agentHeight);
        if (surveys.TryGetValue(measures, out var survey)) return survey;
        TileNet net = new TileSurvey(this, measures.Item1, measures.Item2).Build();
        return surveys[measures] = (net, new PathSearch(net));
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
