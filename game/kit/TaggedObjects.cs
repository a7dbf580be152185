/// <summary>Looks for targets by their tags, with lists of its own so that it can do so in every frame.</summary>
public sealed class TaggedObjects
{
    readonly List<SceneObject> tagged = [];
    readonly List<SceneObject> seen = [];

    /// <summary>The cosine between a viewer's forward and its direction to a point.</summary>
    public static float Bearing(Transform viewer, Vector3 point) =>
        Vector3.Dot(viewer.Forward, (point - viewer.Position).Normalized);

    /// <summary>The objects nearer than a range and within a cone. The list is good until the next call.</summary>
    public List<SceneObject> InView(string[] tags, Transform viewer, float range, float leastBearing)
    {
        seen.Clear();
        foreach (string tag in tags) AddInView(tag, viewer, range, leastBearing);
        return seen;
    }

    /// <summary>The nearest of the objects with any of the tags.</summary>
    public SceneObject? Nearest(
        string[] tags, Transform viewer,
        float range = float.PositiveInfinity, float leastBearing = float.NegativeInfinity) =>
        NearestOf(InView(tags, viewer, range, leastBearing), viewer);

    /// <summary>The nearest of the objects with one tag.</summary>
    public SceneObject? Nearest(string tag, Transform viewer, float range, float leastBearing)
    {
        seen.Clear();
        AddInView(tag, viewer, range, leastBearing);
        return NearestOf(seen, viewer);
    }

    void AddInView(string tag, Transform viewer, float range, float leastBearing)
    {
        foreach (SceneObject item in Scenes.FindAllTagged(tag, tagged))
            if (Distance(viewer, item) < range && Bearing(viewer, item.Transform.Position) >= leastBearing)
                seen.Add(item);
    }

    static SceneObject? NearestOf(List<SceneObject> items, Transform viewer)
    {
        SceneObject? nearest = null;
        foreach (SceneObject item in items)
            if (nearest == null || Distance(viewer, item) < Distance(viewer, nearest)) nearest = item;
        return nearest;
    }

    static float Distance(Transform viewer, SceneObject item) =>
        Vector3.Distance(viewer.Position, item.Transform.Position);
}
