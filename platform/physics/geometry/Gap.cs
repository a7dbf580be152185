using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kiln.Platform;

/// <summary>Where a solid comes nearest to an obstacle.</summary>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">From the obstacle towards the solid.</param>
/// <param name="Width">Negative by the depth of an overlap.</param>
readonly record struct Gap(Vector3 Point, Vector3 Normal, float Width)
{
    public static Gap Between(in Solid solid, in Solid obstacle)
    {
        if (!obstacle.IsTriangle) return Measure(solid, obstacle);

        // Over the face itself there is an exact answer, however large the triangle is.
        Gap toPlane = ToPlane(solid, obstacle, obstacle.FaceTowards(solid.Centre));
        return obstacle.Covers(toPlane.Point) ? toPlane : Measure(solid, obstacle);
    }

    /// <summary>To the plane of a triangle, from the side of a normal.</summary>
    public static Gap ToPlane(in Solid solid, in Solid triangle, Vector3 normal)
    {
        Vector3 deepest = solid.Centre + solid.Farthest(-normal);
        float width = Vector3.Dot(deepest - triangle.Centre, normal);
        return new Gap(deepest - normal * width, normal, width);
    }

    static Gap Measure(in Solid solid, in Solid obstacle)
    {
        // Measuring between the cores gives round shapes exact normals, and serves while they overlap a little.
        Vector3 offset = obstacle.Centre - solid.Centre;
        bool isApart = NarrowPhase.Distance(
            solid with { Radius = 0 }, obstacle with { Radius = 0 }, JQuaternion.Identity, offset,
            out _, out JVector point, out JVector towards, out float distance);
        if (isApart && distance > 1e-4f)
        {
            Vector3 normal = -(Vector3)towards;
            return new Gap(solid.Centre + (Vector3)point + normal * obstacle.Radius, normal,
                distance - solid.Radius - obstacle.Radius);
        }

        bool overlaps = NarrowPhase.MprEpa(
            solid, obstacle, JQuaternion.Identity, offset, out _, out point, out towards, out float depth);
        Vector3 wayOut = -((Vector3)towards).Normalized;

        // When neither test can tell, the two only just miss each other.
        return overlaps && wayOut != Vector3.Zero
            ? new Gap(solid.Centre + (Vector3)point, wayOut, -depth)
            : new Gap(obstacle.ClosestPoint(solid.Centre), Vector3.Up, 0.01f);
    }
}
