namespace Kiln.Platform;

// Finds what a fast body would have passed through between two steps. Each sweep is made as its obstacle sees it: the
// obstacle stands at the end of its move, and the body comes with the difference of their moves.
sealed partial class Simulation
{
    /// <summary>A round that did not bounce at all would slide along its target and hit it again.</summary>
    const float LeastRicochet = 0.2f;

    void SweepBodies()
    {
        foreach (Collider collider in Colliders)
            if (collider.Body is { IsFlying: true }) collider.EndMove();

        foreach (RigidBody body in bodies)
        {
            if (!body.IsFlying) continue;
            Strike? first = null;
            foreach (Collider collider in body.Colliders)
                if (!collider.IsVolume) Sweep(collider, collider.Hull, collider.Travel, ref first);
            if (first is { } strike) Rebound(body, strike);
        }
    }

    void SweepRounds(float step)
    {
        Vector3 gravity = Gravity;
        foreach (RigidBody round in rounds)
        {
            round.ReadTransform();
            round.RememberPose();
            if (round.Kinematic) continue;

            Vector3 travel = round.Fly(gravity, step);
            Strike? first = null;
            if (round.Colliders is [Collider collider, ..])
                Sweep(collider, Solid.Sphere(round.Position, round.Calibre), travel, ref first);
            round.IsNew = false;
            if (first is { } strike) Rebound(round, strike);
        }
    }

    /// <param name="solid">At the end of its travel.</param>
    void Sweep(Collider collider, in Solid solid, Vector3 travel, ref Strike? first)
    {
        bool isRound = collider.Body!.IsSweptAlone;
        tree.Search(new Reach(solid.Centre, solid.Extent, -travel), neighbours);
        foreach (int index in neighbours)
        {
            Collider other = Colliders[index];
            if (!CanTouch(collider, other)) continue;

            // The solver sees to what is too slow to pass through.
            Vector3 relative = travel - other.Travel;
            if (!isRound && (other.IsVolume || relative.Length() < solid.Girth)) continue;
            Solid start = solid.Moved(-relative);
            if (!isRound && NeedsOnlyGuarding(collider, other)) start = Solid.Sphere(start.Centre, solid.Girth / 10);
            if (other.Meet(start, relative) is not { } impact) continue;

            var point = new ContactPoint(impact.Point, impact.Normal, collider, other);
            if (collider.IsVolume || other.IsVolume) touches.Note(point);
            else if (impact.StartsInside && isRound) StartInside(point, relative, ref first);
            else if (!impact.StartsInside && impact.Share < (first?.Share ?? 2))
                first = new Strike(point, impact.Share, relative);
        }
    }

    /// <summary>
    /// A body that slides, or hangs in joints, is best left to the solver as long as its middle stays outside.
    /// </summary>
    bool NeedsOnlyGuarding(Collider collider, Collider other) =>
        collider.Body!.Jointed.Count > 0 || touches.Find(collider, other) != null;

    /// <summary>
    /// A round leaves what it was fired from. Anything else that it finds itself in has swung into it.
    /// </summary>
    void StartInside(ContactPoint point, Vector3 relative, ref Strike? first)
    {
        if (point.Own.Body!.IsNew) touches.Note(point).IsSilent = true;
        else if (touches.Find(point.Own, point.Other) != null) touches.Note(point);
        else first = new Strike(point with { Normal = -relative.Normalized }, 0, relative);
    }

    /// <summary>Takes a body back to where it struck, and turns it away. The rest of its move is lost.</summary>
    void Rebound(RigidBody body, Strike strike)
    {
        ContactPoint point = strike.Point;
        body.Position += point.Normal * (Margin / 2) - strike.Travel * (1 - strike.Share);
        body.Show(1);

        bool isRound = body.IsSweptAlone;
        Vector3 velocity =
            VelocityOf(point.Other, point.Position) - (isRound ? body.Velocity : body.VelocityAt(point.Position));
        float bounce = MathF.Max(BounceOf(point.Own, point.Other), isRound ? LeastRicochet : 0);
        Vector3 impulse = ImpulseOf(point, velocity, bounce);
        if (isRound) body.Push(impulse, PushMode.Impulse);
        else body.PushAt(impulse, point.Position, PushMode.Impulse);
        point.Other.Body?.PushAt(-impulse, point.Position, PushMode.Impulse);
        touches.Note(point, impulse, velocity).IsSilent = false;
    }

    /// <param name="Share">How much of the travel came before it.</param>
    /// <param name="Travel">The body's move as the obstacle sees it.</param>
    readonly record struct Strike(ContactPoint Point, float Share, Vector3 Travel);
}
