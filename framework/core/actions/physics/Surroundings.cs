namespace Kiln.Core;

static class Surroundings
{
    /// <summary>The objects of the colliders within a sphere, once for each collider.</summary>
    public static IEnumerable<SceneObject> NearestFirst(
        Vector3 centre, float radius, LayerMask layers, bool volumes = true)
    {
        List<Collider> found = [];
        Physics.OverlapSphere(centre, radius, found, layers, volumes);
        return found.Select(collider => collider.SceneObject)
            .OrderBy(item => Vector3.DistanceSquared(item.Transform.Position, centre));
    }
}
