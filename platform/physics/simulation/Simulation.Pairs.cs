using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kiln.Platform;

// Finds what overlaps at the start of a step, and hands the contacts to the solver.
sealed partial class Simulation
{
    /// <summary>Colliders nearer than this, in metres, touch.</summary>
    const float Margin = 0.005f;

    /// <summary>
    /// How much deeper than the shortest way out a body may lie and still be pushed out of a triangle's face.
    /// </summary>
    const float SeamDepth = 0.1f;

    void FindPairs()
    {
        for (int i = 0; i < Colliders.Count; i++)
        {
            Collider collider = Colliders[i];
            if (!collider.IsStirring) continue;

            tree.Search(new Reach(collider.Bounds.Centre, collider.Bounds.Size / 2), neighbours);
            foreach (int index in neighbours)
            {
                Collider other = Colliders[index];
                if ((other.IsStirring && index <= i) || !CanTouch(collider, other)) continue;
                if (Leads(other, collider)) Examine(other, collider);
                else Examine(collider, other);
            }
        }
    }

    /// <summary>Which of a pair is taken as a convex hull. The solver needs the same answer in every step.</summary>
    static bool Leads(Collider a, Collider b) => Rank(a) != Rank(b) ? Rank(a) > Rank(b) : a.Id < b.Id;

    static int Rank(Collider collider) => (collider.Body is { Kinematic: false } ? 4 : 0)
        + (collider is MeshCollider ? 0 : 2) + (collider.SetsOffVolumes ? 1 : 0);

    static Vector3 VelocityOf(Collider collider, Vector3 point) =>
        collider.Body is { Kinematic: false } body ? body.VelocityAt(point) : collider.Travel / Clock.Step;

    static float BounceOf(Collider a, Collider b) => MathF.Max(a.Body?.Bounce ?? 0, b.Body?.Bounce ?? 0);

    void Examine(Collider collider, Collider other)
    {
        if (collider.IsVolume || other.IsVolume)
        {
            if ((collider.SetsOffVolumes || other.SetsOffVolumes) && other.Overlaps(collider.Hull))
                touches.Note(new ContactPoint(default, default, collider, other));
            return;
        }
        if (collider.Body is not { Kinematic: false } body) return;

        Solid hull = collider.Hull;
        var reach = new Reach(hull.Centre, hull.Extent + new Vector3(Margin));
        if (!reach.Meets(other.Bounds)) return;

        // The solver takes all scenery for one body that never moves.
        if (other.IsStirring && other.Body == null) body.Unsettle();
        foreach (ref readonly Solid piece in other.PiecesWithin(reach))
        {
            if (Measure(hull, piece, other) is not { } gap) continue;
            Constrain(collider, other, piece, gap);

            var point = new ContactPoint(gap.Point, gap.Normal, collider, other);
            Vector3 velocity = VelocityOf(other, gap.Point) - VelocityOf(collider, gap.Point);
            touches.Note(point, ImpulseOf(point, velocity, BounceOf(collider, other)), velocity);
        }
    }

    static Gap? Measure(in Solid hull, in Solid piece, Collider owner)
    {
        if (!piece.IsTriangle) return Gap.Between(hull, piece) is { Width: <= Margin } touch ? touch : null;

        Vector3 outside = owner is Terrain ? piece.Centre + Vector3.Up : hull.Centre;
        Gap toFace = Gap.ToPlane(hull, piece, piece.FaceTowards(outside));
        if (toFace.Width > Margin || Gap.Between(hull, piece) is not { Width: <= Margin } gap) return null;

        // The seams between triangles are no edges to catch on.
        if (owner is not Terrain && toFace.Width < gap.Width - SeamDepth) return gap;
        if (piece.Covers(toFace.Point)) return toFace;
        Solid nearest = Solid.Sphere(gap.Point + gap.Normal * (gap.Width + hull.Radius), hull.Radius);
        return Gap.ToPlane(nearest, piece, toFace.Normal);
    }

    /// <summary>
    /// Gives the solver enough points for the collider to rest on: a face's corners, or a capsule's ends.
    /// </summary>
    void Constrain(Collider collider, Collider other, Solid piece, Gap gap)
    {
        Solid hull = collider.Hull;
        Register(gap.Point + gap.Normal * gap.Width, gap.Point);
        if (hull.Radius > 0 && hull.B != Vector3.Zero)
        {
            RegisterEnd(hull.Centre + hull.B);
            RegisterEnd(hull.Centre - hull.B);
        }
        if (hull.Radius > 0 || piece.Radius > 0) return;

        CollisionManifold manifold = default;
        manifold.BuildManifold(hull, piece, JQuaternion.Identity, JQuaternion.Identity, hull.Centre, piece.Centre,
            gap.Point + gap.Normal * gap.Width, gap.Point, -gap.Normal);
        for (int i = 0; i < manifold.Count; i++) Register(manifold.ManifoldA[i], manifold.ManifoldB[i]);

        void RegisterEnd(Vector3 centre)
        {
            Vector3 lowest = centre - gap.Normal * hull.Radius;
            if (Gap.Between(Solid.Sphere(centre, hull.Radius), piece).Width <= Margin)
                Register(lowest, lowest - (lowest - gap.Point).Along(gap.Normal));
        }

        void Register(Vector3 onHull, Vector3 onPiece) => Solver.RegisterContact(
            (ulong)collider.Id, (ulong)other.Id << 32 | (uint)piece.Index,
            collider.Body!.Solved!, other.Body?.Solved ?? Solver.NullBody, onHull, onPiece, -gap.Normal);
    }

    /// <summary>The impulse on a point's own side that stops the two closing, and gives the bounce.</summary>
    static Vector3 ImpulseOf(ContactPoint point, Vector3 relativeVelocity, float bounce)
    {
        float closing = MathF.Max(Vector3.Dot(relativeVelocity, point.Normal), 0);
        return point.Normal * (closing * (1 + bounce) / (GiveOf(point.Own.Body) + GiveOf(point.Other.Body)));

        float GiveOf(RigidBody? body) =>
            body == null ? 0 : body.IsSweptAlone ? body.InverseMass : body.GiveAt(point.Position, point.Normal);
    }
}
