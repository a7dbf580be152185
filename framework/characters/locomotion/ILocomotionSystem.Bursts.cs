namespace Kiln.Characters;

// Dashes and root movements, which take over from walking for a while.
public abstract partial class ILocomotionSystem
{
    Vector3 dashVelocity;
    float dashStartTime;
    float dashDuration;
    float dashDrag;

    (Curve Sides, Curve Vertical, Curve Forward) rootMoveCurves;
    Vector3 rootMoveCovered;
    float rootMoveStartTime;
    float rootMoveImpulse;
    float rootMoveGravity;
    float rootMoveDuration;

    public bool isDashing { get; private set; }

    public bool isRootMoving { get; private set; }

    /// <param name="impulse">About the metres that it would coast before the drag stopped it.</param>
    /// <param name="duration">Seconds before the drag sets in.</param>
    public void Dash(Vector3 direction, float impulse, float duration, float drag)
    {
        isDashing = true;
        dashStartTime = Clock.Time;
        dashDuration = duration;
        dashDrag = drag;
        float rate = Clock.Delta > 0 ? MathF.Log(1 + drag * Clock.Delta) / Clock.Delta : drag;
        dashVelocity = direction.Normalized * impulse * rate;
    }

    /// <summary>The curves give the whole way covered, in the character's axes, over a time from 0 to 1.</summary>
    public void RootMovement(
        float impulse, float duration, float gravityInfluence, Curve forward, Curve sides, Curve vertical)
    {
        (isRootMoving, rootMoveStartTime, rootMoveDuration) = (true, Clock.Time, duration);
        (rootMoveImpulse, rootMoveGravity) = (impulse, gravityInfluence);
        (rootMoveCurves, rootMoveCovered) = ((sides, vertical, forward), Vector3.Zero);
    }

    public void StopRootMovement() => isRootMoving = false;

    void SlowDash()
    {
        if (Clock.Time >= dashStartTime + dashDuration) dashVelocity /= 1 + dashDrag * Clock.Delta;
        isDashing = dashVelocity.Length() >= characterLocomotion.runSpeed;
    }

    void UpdateRootMovement(Vector3 verticalMovement)
    {
        float t = (Clock.Time - rootMoveStartTime) / rootMoveDuration;
        (Curve sides, Curve vertical, Curve forward) = rootMoveCurves;
        Vector3 covered = new Vector3(sides.Evaluate(t), vertical.Evaluate(t), forward.Evaluate(t)) * rootMoveImpulse;
        Controller.Move(
            Body.ToWorldDirection(covered - rootMoveCovered + verticalMovement * rootMoveGravity * Clock.Delta));
        rootMoveCovered = covered;
    }
}
