namespace Kiln.Platform;

/// <summary>
/// Gravity, and queries on the colliders as their transforms stand now. A query sees every layer but "Ignore Raycast"
/// unless it is given others, and volumes only when asked. A cast does not hit a collider that it starts in.
/// </summary>
public static class Physics
{
    /// <summary>Stands for "no limit", in metres.</summary>
    public const float Far = 100_000;

    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    public static bool CastRay(
        Ray ray, out Hit hit, float distance = Far, LayerMask? layers = null, bool volumes = false) =>
        CastSphere(ray, 0, out hit, distance, layers, volumes);

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit) =>
        CastRay(new Ray(from, to - from), out hit, Vector3.Distance(from, to));

    public static bool CastSphere(
        Ray ray, float radius, out Hit hit, float distance = Far, LayerMask? layers = null, bool volumes = false)
    {
        List<Hit> hits = Simulation.Current.Hits;
        CastAll(ray, radius, hits, distance, layers, volumes);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Fills a list with the first hit on each collider, nearest first. A radius of 0 casts a ray.</summary>
    public static void CastAll(
        Ray ray, float radius, List<Hit> hits, float distance = Far, LayerMask? layers = null, bool volumes = false)
    {
        hits.Clear();
        distance = Maths.Clamp(distance, 0, Far);
        Solid ball = Solid.Sphere(ray.Origin, radius);
        var reach = new Reach(ray.Origin, ball.Extent, ray.Direction * distance);
        foreach (Collider collider in Simulation.Current.Colliders)
        {
            if (!IsSought(collider, reach, layers, volumes)) continue;
            if (collider.Meet(ball, reach.Travel) is not { StartsInside: false } impact) continue;

            var hit = new Hit(collider, impact.Point, impact.Normal, impact.Share * distance);
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Fills a list with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(
        Vector3 centre, float radius, List<Collider> found, LayerMask? layers = null, bool volumes = false) =>
        OverlapCapsule(centre, centre, radius, found, layers, volumes);

    /// <summary>Fills a list with the colliders that come within a radius of the line between two points.</summary>
    public static void OverlapCapsule(
        Vector3 from, Vector3 to, float radius, List<Collider> found, LayerMask? layers = null, bool volumes = false)
    {
        found.Clear();
        Solid capsule = Solid.Capsule(from, to, radius);
        var reach = new Reach(capsule.Centre, capsule.Extent);
        foreach (Collider collider in Simulation.Current.Colliders)
            if (IsSought(collider, reach, layers, volumes) && collider.Overlaps(capsule)) found.Add(collider);
    }

    static bool IsSought(Collider collider, in Reach reach, LayerMask? layers, bool volumes) =>
        (volumes || !collider.IsVolume)
        && (layers ?? Simulation.Current.SeenLayers).Contains(collider.SceneObject.Layer)
        && reach.Meets(collider.Bounds.Grown(0.01f));
}
