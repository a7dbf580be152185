namespace Kiln.Platform;

/// <summary>
/// An upright capsule that is moved by hand, not by forces. It slides along walls, climbs steps and gentle slopes, and
/// stands wherever it comes down, however steep: sliding off is its owner's affair.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    /// <summary>The gap that it keeps to everything, in metres.</summary>
    public const float Skin = 0.01f;

    const float Tolerance = 1e-4f;
    const int MostSlides = 5;

    /// <summary>A surface whose normal rises less than this is a wall, and no ground at all.</summary>
    const float WallRise = 0.15f;

    /// <summary>The steepest slope that it can walk up, in degrees.</summary>
    public float slopeLimit = 45;

    /// <summary>Metres.</summary>
    public float stepHeight = 0.3f;

    readonly List<(Collider Collider, Solid Piece)> obstacles = [];
    readonly List<Hit> bumps = [];
    Solid capsule;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move really covered, over the frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Switched off, bodies, volumes and other controllers pass through it. Its own moves are still stopped.
    /// </summary>
    public bool Collides { get; set; } = true;

    internal override bool SetsOffVolumes => true;

    internal override bool IsTangible => Collides;

    /// <summary>Moves by as much of a world offset as there is room for. Gravity is not included.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning) return;
        capsule = Hull;
        Vector3 start = capsule.Centre;
        GatherObstacles(offset.Length() + stepHeight + capsule.Radius);
        LeaveOverlaps();

        Solid before = capsule;
        bool mayStep = IsGrounded && offset.Y <= 0 && offset.Flattened != Vector3.Zero;
        if (!mayStep || !TryStep(offset))
        {
            capsule = before;
            Walk(offset, lift: 0);
        }

        Transform.Position += capsule.Centre - start;
        if (Clock.Delta > 0) Velocity = (capsule.Centre - before.Centre) / Clock.Delta;
        TellListeners();
    }

    bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(slopeLimit * Maths.ToRadians) - Tolerance;

    /// <summary>
    /// Walks lifted by a step's height. That will not do if it ends up too high, or up a slope too steep.
    /// </summary>
    bool TryStep(Vector3 offset)
    {
        Bounds start = capsule.Bounds;
        Walk(offset, stepHeight);
        if (!IsGrounded || capsule.Bounds.Min.Y <= start.Min.Y + Tolerance) return true;
        return IsWalkable(bumps[^1].Normal) && bumps[^1].Point.Y - start.Min.Y <= stepHeight + Skin;
    }

    void Walk(Vector3 offset, float lift)
    {
        bumps.Clear();
        float height = capsule.Centre.Y;
        if (lift > 0) Advance(Vector3.Up * lift);
        lift = capsule.Centre.Y - height;

        if (offset.Y > 0) Slide(Vector3.Up * offset.Y);
        Slide(offset.Flattened);
        float drop = lift - MathF.Min(offset.Y, 0);
        IsGrounded = offset.Y == 0 && drop == 0 ? IsStanding() : Slide(Vector3.Down * drop);
    }

    /// <summary>Feels for the ground, for a move that does not go down to it.</summary>
    bool IsStanding()
    {
        Solid here = capsule;
        bool isStanding = Slide(Vector3.Down * Skin);
        capsule = here;
        return isStanding;
    }

    /// <returns>Whether a move downwards has ended on ground.</returns>
    bool Slide(Vector3 wanted)
    {
        Vector3 rest = wanted;
        for (int i = 0; i < MostSlides && Vector3.Dot(rest, wanted) > 1e-12f; i++)
        {
            Vector3 from = capsule.Centre;
            if (Advance(rest) is not { } hit) break;

            bumps.Add(hit with { Normal = SurfaceNormal(hit) });
            if (wanted.Y < 0 && bumps[^1].Normal.Y > WallRise) return true;
            bool isBarrier = wanted.Y == 0 && hit.Normal.Y > 0 && !IsWalkable(hit.Normal);
            rest = (rest - (capsule.Centre - from)).OnPlane(isBarrier ? hit.Normal.Flattened : hit.Normal);
        }
        return false;
    }

    /// <summary>Goes straight on until something is only a skin away.</summary>
    Hit? Advance(Vector3 travel)
    {
        (Vector3 direction, float distance) = (travel.Normalized, travel.Length());
        Hit? first = null;
        foreach ((Collider collider, Solid piece) in obstacles)
        {
            if (Approach(piece, direction, distance, out Gap gap) is not { } reached) continue;
            (first, distance) = (new Hit(collider, gap.Point, gap.Normal, reached), reached);
        }
        capsule = capsule.Moved(direction * distance);
        return first;
    }

    /// <summary>
    /// Closes in on a convex piece by steps that cannot overshoot. Unlike a sweep, it may start touching.
    /// </summary>
    float? Approach(in Solid piece, Vector3 direction, float limit, out Gap gap)
    {
        float distance = 0;
        for (int i = 0; ; i++)
        {
            gap = Gap.Between(capsule.Moved(direction * distance), piece);
            float closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < 2e-3f) return null;
            if (gap.Width <= Skin + Tolerance || i == 20) return distance;

            distance += (gap.Width - Skin) / closing;
            if (distance > limit) return null;
        }
    }

    /// <summary>The round foot meets the edge of a step at a slant, though the step is level.</summary>
    static Vector3 SurfaceNormal(Hit hit)
    {
        if (hit.Normal.Y is < 0.01f or > 0.9999f) return hit.Normal;
        Solid probe = Solid.Sphere(hit.Point - hit.Normal.Flattened.Normalized * 0.01f + Vector3.Up * 0.05f, 0);
        return hit.Collider.Meet(probe, Vector3.Down * 0.1f) is { } top && top.Normal.Y > hit.Normal.Y
            ? top.Normal
            : hit.Normal;
    }

    void GatherObstacles(float range)
    {
        obstacles.Clear();
        Simulation simulation = Simulation.Current;
        var reach = new Reach(capsule.Centre, capsule.Extent + new Vector3(range));
        foreach (Collider other in simulation.Colliders)
        {
            if (other.IsVolume || !other.IsTangible || !reach.Meets(other.Bounds)) continue;
            if (other.Transform.IsWithin(Transform) || !simulation.LayersTouch(this, other)) continue;
            foreach (Solid piece in other.PiecesWithin(reach)) obstacles.Add((other, piece));
        }
    }

    void LeaveOverlaps()
    {
        foreach ((_, Solid piece) in obstacles)
            if (Gap.Between(capsule, piece) is { Width: < 0 } gap)
                capsule = capsule.Moved(gap.Normal * MathF.Min(Skin - gap.Width, capsule.Radius));
    }

    void TellListeners()
    {
        for (int i = 0; i < SceneObject.Components.Length; i++)
        {
            if (SceneObject.Components[i] is not (IBumpListener listener and Component { IsRunning: true } component))
                continue;
            try
            {
                for (int bump = 0; bump < bumps.Count; bump++) listener.WhenBumped(bumps[bump]);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }
}
