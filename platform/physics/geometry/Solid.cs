using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kiln.Platform;

/// <summary>
/// A convex piece in world space: a triangle, or a box grown by a radius. A sphere is such a box of no size, and a
/// capsule one with a single axis.
/// </summary>
readonly record struct Solid : ISupportMappable
{
    public Vector3 Centre { get; init; }

    /// <summary>From the centre: to the middles of three faces of a box, or to the corners of a triangle.</summary>
    public Vector3 A { get; init; }

    public Vector3 B { get; init; }

    public Vector3 C { get; init; }

    public float Radius { get; init; }

    public bool IsTriangle { get; init; }

    /// <summary>Tells the pieces of one collider apart.</summary>
    public int Index { get; init; }

    /// <summary>Half the size of the box along the axes that holds it.</summary>
    public Vector3 Extent => IsTriangle
        ? Vector3.Max(Vector3.Abs(A), Vector3.Max(Vector3.Abs(B), Vector3.Abs(C)))
        : Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);

    public Bounds Bounds => new(Centre - Extent, Centre + Extent);

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float Girth =>
        Radius + MathF.Sqrt(MathF.Min(A.LengthSquared(), MathF.Min(B.LengthSquared(), C.LengthSquared())));

    public static Solid Sphere(Vector3 centre, float radius) => new() { Centre = centre, Radius = radius };

    /// <summary>A capsule between the centres of its two ends.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius) =>
        new() { Centre = (from + to) / 2, B = (to - from) / 2, Radius = radius };

    public static Solid Box(Vector3 centre, Vector3 size, in Matrix4x4 pose) => new()
    {
        Centre = Vector3.Transform(centre, pose),
        A = pose.X.AsVector3() * (size.X / 2),
        B = pose.Y.AsVector3() * (size.Y / 2),
        C = pose.Z.AsVector3() * (size.Z / 2),
    };

    public static Solid Triangle(Vector3 a, Vector3 b, Vector3 c, int index = 0)
    {
        Vector3 centre = (a + b + c) / 3;
        (a, b, c) = (a - centre, b - centre, c - centre);
        return new Solid { Centre = centre, A = a, B = b, C = c, IsTriangle = true, Index = index };
    }

    public Solid Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>From the centre to the point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        if (IsTriangle) return a >= b && a >= c ? A : b >= c ? B : C;

        Vector3 corner = (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        float length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsTriangle) return this.Covers(point) ? Centre + (point - Centre).OnPlane(this.Face) : NearestOnRim(point);

        Vector3 offset = point - Centre;
        Vector3 core = Centre + A * Share(offset, A) + B * Share(offset, B) + C * Share(offset, C);
        return core + (point - core).ClampedTo(Radius);
    }

    /// <summary>
    /// A huge box without what lies out of reach, since single precision cannot measure from its corners.
    /// </summary>
    public Solid Trimmed(in Reach reach)
    {
        const float Huge = 50;
        if (A.LengthSquared() + B.LengthSquared() + C.LengthSquared() < Huge * Huge) return this;

        Vector3 offset = reach.Origin + reach.Travel / 2 - Centre;
        float range = 2 * reach.Extent.Length() + reach.Travel.Length() + 1;
        Vector3 centre = Centre;
        (Vector3 a, Vector3 b, Vector3 c) = (Trim(A), Trim(B), Trim(C));
        return this with { Centre = centre, A = a, B = b, C = c };

        Vector3 Trim(Vector3 axis)
        {
            float share = Share(offset, axis);
            float slack = range / MathF.Max(axis.Length(), 1e-6f);
            (float low, float high) = (MathF.Max(share - slack, -1), MathF.Min(share + slack, 1));
            centre += axis * ((low + high) / 2);
            return axis * ((high - low) / 2);
        }
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>How many times an axis fits into an offset, -1 to 1.</summary>
    static float Share(Vector3 offset, Vector3 axis) =>
        axis == Vector3.Zero ? 0 : Maths.Clamp(Vector3.Dot(offset, axis) / axis.LengthSquared(), -1, 1);

    Vector3 NearestOnRim(Vector3 point)
    {
        Vector3 offset = point - Centre;
        return Centre + Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        Vector3 OnEdge(Vector3 from, Vector3 to) => Capsule(from, to, 0).ClosestPoint(offset);

        Vector3 Nearer(Vector3 a, Vector3 b) => (a - offset).LengthSquared() <= (b - offset).LengthSquared() ? a : b;
    }
}
