using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>
/// A shape that can be touched and found. It belongs to the nearest <see cref="RigidBody"/> on or above its object;
/// without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>
    /// A collider that covers more than this in one step, in metres, was put there and did not travel.
    /// </summary>
    const float LongestTravel = 15;

    static int lastId;

    Solid hull;
    Bounds bounds;
    int shapedVersion = -1;
    int steppedVersion = -1;
    Vector3? steppedCentre;

    /// <summary>A volume stops nothing. It tells each <see cref="IVolumeListener"/> what comes and goes.</summary>
    [Authored]
    public bool IsVolume { get; set; }

    /// <summary>None while the collider is switched off.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Fresh.bounds;

    /// <summary>
    /// New whenever the collider is switched on or changes body, which ends its old contacts. 0 while off.
    /// </summary>
    internal int Id { get; private set; }

    /// <summary>The shape if it is convex, else a box around it.</summary>
    internal ref readonly Solid Hull => ref Fresh.hull;

    /// <summary>The move in the current step. It ends where the collider stands once the solver has run.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Whether it may come to touch something new in the current step.</summary>
    internal bool IsStirring { get; private set; }

    /// <summary>Scenery sets off no volume, unless the volume itself has a body.</summary>
    internal virtual bool SetsOffVolumes => Body != null;

    internal virtual bool IsTangible => true;

    static List<Solid> Pieces => field ??= [];

    Collider Fresh
    {
        get
        {
            if (shapedVersion == Transform.Version) return this;
            shapedVersion = Transform.Version;
            hull = Shape();
            bounds = hull.Bounds;
            return this;
        }
    }

    /// <summary>The collider's point nearest to a world point; that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        float farthest = Vector3.Distance(point, Hull.Centre) + Hull.Extent.Length();
        for (float range = 1; ; range *= 4)
        {
            (Vector3 best, float least) = (Hull.Centre, float.PositiveInfinity);
            foreach (ref readonly Solid piece in PiecesWithin(new Reach(point, new Vector3(range))))
            {
                Vector3 near = piece.ClosestPoint(point);
                if (Vector3.Distance(near, point) < least) (best, least) = (near, Vector3.Distance(near, point));
            }
            if (least <= range || !(range < farthest)) return best;
        }
    }

    /// <summary>The convex pieces that may lie within reach. Good until any collider is asked again.</summary>
    internal ReadOnlySpan<Solid> PiecesWithin(in Reach reach)
    {
        Pieces.Clear();
        Collect(reach, Pieces);
        return CollectionsMarshal.AsSpan(Pieces);
    }

    /// <summary>The first impact of a moving solid. An overlap at the start counts only if there is no other.</summary>
    internal Impact? Meet(in Solid mover, Vector3 travel)
    {
        Impact? first = null;
        foreach (ref readonly Solid piece in PiecesWithin(new Reach(mover.Centre, mover.Extent, travel)))
        {
            if (Impact.Of(mover, travel, piece) is not { } impact) continue;
            if (first is not { StartsInside: false } best || (!impact.StartsInside && impact.Share < best.Share))
                first = impact;
        }
        return first;
    }

    internal bool Overlaps(in Solid solid)
    {
        foreach (ref readonly Solid piece in PiecesWithin(new Reach(solid.Centre, solid.Extent)))
            if (Gap.Between(solid, piece).Width <= 0) return true;
        return false;
    }

    /// <summary>
    /// Notes how the collider moves in a step, and returns all the space that it takes up on the way.
    /// </summary>
    internal Bounds BeginStep()
    {
        Vector3 centre = Hull.Centre;
        bool isSimulated = Body is { IsFlying: true };
        IsStirring = isSimulated || steppedVersion != shapedVersion;
        Travel = isSimulated ? Body!.Velocity * Clock.Step : centre - (steppedCentre ?? centre);
        if (!isSimulated && Travel.Length() > LongestTravel) Travel = Vector3.Zero;
        (steppedCentre, steppedVersion) = (centre, shapedVersion);

        // What is moved by its transform has travelled already, but a body above it may be about to carry it on.
        Bounds space = bounds.Including(bounds.Moved(Travel));
        return isSimulated ? space : space.Including(bounds.Moved(-Travel));
    }

    /// <summary>Notes how far the solver really took the collider.</summary>
    internal void EndMove()
    {
        Travel = Hull.Centre - (steppedCentre ?? Hull.Centre);
        steppedCentre = Hull.Centre;
    }

    /// <summary>Joins the body that it now lies under, or leaves the simulation if it is switched off.</summary>
    internal void Rebind()
    {
        RigidBody? body = IsRunning ? RigidBody.Above(Transform) : null;
        if (body == Body && IsRunning == (Id != 0)) return;

        if (Id != 0 && Body is not { IsSweptAlone: true }) Simulation.Current.Colliders.Remove(this);
        Body?.Release(this);
        Body = body;
        Id = IsRunning ? ++lastId : 0;
        steppedCentre = null;
        steppedVersion = -1;
        Body?.Adopt(this);
        if (Id != 0 && Body is not { IsSweptAlone: true }) Simulation.Current.Colliders.Add(this);
    }

    /// <summary>The shape, or a box around it, at the transform's pose.</summary>
    private protected abstract Solid Shape();

    private protected virtual void Collect(in Reach reach, List<Solid> pieces) => pieces.Add(Hull.Trimmed(reach));

    /// <summary>For the setters of the shape's measures.</summary>
    private protected T Reshaped<T>(T measure)
    {
        shapedVersion = steppedVersion = -1;
        Body?.ForgetMass();
        return measure;
    }

    protected override void WhenEnabled() => Rebind();

    protected override void WhenReparented() => Rebind();

    protected override void WhenDisabled() => Rebind();
}
