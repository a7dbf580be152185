/*
 * Computes where a convex solid moving in a straight line first touches another, as a share of its
 * travel, or null for a miss. Triangles are tried against their plane first, a ray against a box
 * without rounding is solved directly, and the rest falls to Jitter2's sweep. Callers tell a start
 * in overlap by the zero normal, so a real hit has to carry a unit one.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kiln.Platform;

/// <summary>Where a moving solid first meets an obstacle.</summary>
/// <param name="Share">How much of the move comes before it, 0 to 1.</param>
/// <param name="Normal">Out of the obstacle; zero when the two overlap from the start.</param>
readonly record struct Impact(float Share, Vector3 Point, Vector3 Normal)
{
    public bool StartsInside => Normal == Vector3.Zero;

    public static Impact? Of(in Solid mover, Vector3 travel, in Solid obstacle)
    {
        bool isRay = mover.Extent == Vector3.Zero;
        if (obstacle.IsTriangle) return OnTriangle(mover, travel, obstacle, isRay);
        // A positive girth with no radius means that all three axes have length, which RayOnBox
        // divides by.
        return isRay && obstacle.Radius == 0 && obstacle.Girth > 0
            ? RayOnBox(mover.Centre, travel, obstacle)
            : Sweep(mover, travel, obstacle);
    }

    static Impact? OnTriangle(in Solid mover, Vector3 travel, in Solid triangle, bool isRay)
    {
        Gap gap = Gap.ToPlane(mover, triangle, triangle.FaceTowards(mover.Centre));
        float closing = -Vector3.Dot(travel, gap.Normal);
        if (gap.Width > 0)
        {
            // This also turns away moves along or away from the plane, so the division below is by
            // a positive number.
            if (gap.Width > closing) return null;
            float share = gap.Width / closing;
            Vector3 point = gap.Point + gap.Normal * gap.Width + travel * share;
            if (triangle.Covers(point)) return new Impact(share, point, gap.Normal);
        }
        // A solid with size can still catch an edge or corner beside the face, but a ray cannot.
        return isRay ? null : Sweep(mover, travel, triangle);
    }

    static Impact? RayOnBox(Vector3 origin, Vector3 travel, in Solid box)
    {
        (float enter, float leave, Vector3 normal) = (0, 1, Vector3.Zero);
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[box.A, box.B, box.C])
        {
            // Measured in half sizes, the box spans -1 to 1: a start of -3 and a rate of 4 arrive
            // at (-1 + 3) / 4 = 0.5.
            float start = Vector3.Dot(origin - box.Centre, axis) / axis.LengthSquared();
            float rate = Vector3.Dot(travel, axis) / axis.LengthSquared();
            if (rate == 0 && MathF.Abs(start) > 1) return null;
            if (rate == 0) continue;

            float side = MathF.CopySign(1, rate);
            float arrival = (-side - start) / rate;
            // From inside, every arrival is negative, so the normal stays zero.
            if (arrival >= enter) (enter, normal) = (arrival, axis * -side);
            leave = MathF.Min(leave, (side - start) / rate);
        }
        return enter <= leave ? new Impact(enter, origin + travel * enter, normal.Normalized) : null;
    }

    static Impact? Sweep(in Solid mover, Vector3 travel, in Solid obstacle)
    {
        // Starting near the obstacle keeps a long cast as precise as a short one.
        float length = travel.Length();
        Vector3 direction = length > 0 ? travel / length : Vector3.Zero;
        float skipped = MathF.Max(0, Vector3.Dot(obstacle.Centre - mover.Centre, direction)
            - obstacle.Extent.Length() - mover.Extent.Length() - 0.1f);
        Vector3 offset = mover.Centre + direction * skipped - obstacle.Centre;

        // The obstacle goes first, so the point and normal come back relative to its centre.
        bool meets = NarrowPhase.Sweep(obstacle, mover, JQuaternion.Identity, offset, direction,
            out JVector point, out _, out JVector outwards, out float distance);
        // The direction has no length of its own, so hits beyond the travel are dropped here.
        if (!meets || skipped + distance > length) return null;

        Vector3 normal = ((Vector3)outwards).Normalized;
        return normal == Vector3.Zero
            ? new Impact(0, mover.Centre, normal)
            : new Impact((skipped + distance) / length, obstacle.Centre + (Vector3)point, normal);
    }
}
