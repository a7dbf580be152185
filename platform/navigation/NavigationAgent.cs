namespace Kiln.Platform;

/// <summary>
/// Takes its object along paths over the <see cref="NavigationMesh"/>, as the mesh lies for an agent of its measures.
/// Agents do not avoid each other. Switching one off drops its path.
/// </summary>
[CallOrder(50)]
public sealed class NavigationAgent : Component
{
    /// <summary>A goal that has moved less than this, in metres, is not worth a new search.</summary>
    const float SameGoal = 0.2f;

    /// <summary>How far from walls and edges its middle keeps, in metres.</summary>
    public float radius = 0.35f;

    /// <summary>The headroom that it needs, in metres.</summary>
    public float height = 1.8f;

    /// <summary>Metres a second.</summary>
    public float speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 120;

    /// <summary>Metres a second squared.</summary>
    public float acceleration = 8;

    /// <summary>Whether it slows down towards the end of its path.</summary>
    public bool brakesAtEnd = true;

    /// <summary>Switched off, the agent leaves its object's position alone, and waits.</summary>
    public bool movesObject = true;

    /// <summary>Whether it turns its object to face the way.</summary>
    public bool turnsObject = true;

    int nextCorner;
    float pace;
    Vector3 goal;
    Vector3? waitingGoal;

    /// <summary>A stopped agent keeps its path. It stops at once, unless it must first get off a link.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The last path that it was given.</summary>
    public NavigationPath Path { get; } = new();

    /// <summary>Whether some of the path is still ahead.</summary>
    public bool HasPath => nextCorner < Path.Corners.Count;

    /// <summary>Along the path, to its end; 0 without one.</summary>
    public float RemainingDistance =>
        HasPath ? Vector3.Distance(Transform.Position, Path.Corners[nextCorner]) + Path.LengthFrom(nextCorner) : 0;

    public Vector3 Velocity { get; private set; }

    /// <summary>At full speed towards the next corner.</summary>
    public Vector3 DesiredVelocity => HasPath && !IsStopped
        ? (Path.Corners[nextCorner] - Transform.Position).Flattened.Normalized * speed
        : Vector3.Zero;

    public bool IsOnLink => HasPath && Path.IsReachedByLink(nextCorner);

    TileNet? Net => NavigationMesh.Active?.NetFor(this);

    Spot? Here => Net?.Nearest(Transform.Position, NavigationMesh.Leeway);

    /// <summary>Finds a path at once, and sets out on it. It may be called in every frame.</summary>
    /// <returns>Whether there is one, complete or partial.</returns>
    public bool GoTo(Vector3 point)
    {
        if (IsOnLink) waitingGoal = point;
        if (IsOnLink || (HasPath && Vector3.Distance(point, goal) < SameGoal)) return true;
        (goal, nextCorner) = (point, 0);
        if (!NavigationMesh.FindPath(Transform.Position, point, Path, this)) return false;
        SkipStart();
        return true;
    }

    /// <summary>Sets out on a copy of a path.</summary>
    public void Follow(NavigationPath path)
    {
        Path.CopyFrom(path);
        (nextCorner, waitingGoal) = (0, null);
        if (!HasPath) return;
        goal = Path.Corners[^1];
        SkipStart();
    }

    /// <summary>Puts the object on the mesh at or near a point, and drops the path.</summary>
    public void Warp(Vector3 point)
    {
        Transform.Position = NavigationMesh.NearestPoint(point, NavigationMesh.Leeway, this) ?? point;
        DropPath();
    }

    /// <summary>Moves by as much of a world offset as stays on the mesh.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsOnLink && Here is { } here) Transform.Position = Net!.Walk(here, here.Position + offset).Position;
    }

    protected override void EveryFrame()
    {
        if (Clock.Delta == 0) return;
        if (!HasPath || !movesObject || (IsStopped && !IsOnLink))
        {
            (pace, Velocity) = (0, Vector3.Zero);
            return;
        }

        float fastest = brakesAtEnd ? MathF.Sqrt(2 * acceleration * RemainingDistance) : speed;
        pace = MathF.Min(Maths.MoveTowards(pace, speed, acceleration * Clock.Delta), fastest);
        Vector3 from = Transform.Position;
        Transform.Position = OnFloor(Advance(from, pace * Clock.Delta));
        Velocity = (Transform.Position - from) / Clock.Delta;

        if (turnsObject && Velocity.Flattened.Normalized != Vector3.Zero)
            Transform.Rotation =
                Transform.Rotation.TurnedTowards(Quaternion.Facing(Velocity.Flattened), turnSpeed * Clock.Delta);
        if (waitingGoal is not { } waiting || IsOnLink) return;
        waitingGoal = null;
        GoTo(waiting);
    }

    protected override void WhenDisabled() => DropPath();

    /// <summary>
    /// An agent that stands beside the mesh walks onto it first; one that is on it need not turn back.
    /// </summary>
    void SkipStart()
    {
        if (Path.Corners.Count > 1 && (Path.Corners[0] - Transform.Position).Flattened.Length() < SameGoal)
            nextCorner = 1;
    }

    void DropPath()
    {
        Path.Clear();
        nextCorner = 0;
        waitingGoal = null;
        pace = 0;
        Velocity = Vector3.Zero;
    }

    Vector3 Advance(Vector3 position, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            Vector3 way = Path.Corners[nextCorner] - position;
            if (!IsOnLink) way = way.Flattened;
            if (way.Length() > distance) return position + way.Normalized * distance;
            distance -= way.Length();
            position = Path.Corners[nextCorner];
        }
        return position;
    }

    /// <summary>
    /// Follows the floor's height, but no faster than the agent walks, so that stairs do not jolt it.
    /// </summary>
    Vector3 OnFloor(Vector3 position)
    {
        if (IsOnLink || !HasPath || Net is not { } net || Here is not { } here) return position;
        float floor = net.Walk(here, position).Position.Y;
        return position with { Y = Maths.MoveTowards(position.Y, floor, 1.5f * pace * Clock.Delta) };
    }
}
