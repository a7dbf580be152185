namespace Kiln.Characters;

// Dashes and root movements, which take over from walking for a while.
public abstract partial class ILocomotionSystem
{
    Vector3 dashVelocity;
    float dashStartTime;
    float dashDuration;
    float dashDrag;

    Curve rootMoveCurveForward = new(), rootMoveCurveSides = new(), rootMoveCurveVertical = new();

    /// <summary>What the curves had given by the last frame, in metres: the way already covered.</summary>
    float rootMoveDeltaForward, rootMoveDeltaSides, rootMoveDeltaVertical;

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
        (rootMoveCurveForward, rootMoveCurveSides, rootMoveCurveVertical) = (forward, sides, vertical);
        (rootMoveDeltaForward, rootMoveDeltaSides, rootMoveDeltaVertical) = (0, 0, 0);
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
        float forward = rootMoveCurveForward.Evaluate(t) * rootMoveImpulse;
        float sides = rootMoveCurveSides.Evaluate(t) * rootMoveImpulse;
        float vertical = rootMoveCurveVertical.Evaluate(t) * rootMoveImpulse;
        var step = new Vector3(
            sides - rootMoveDeltaSides, vertical - rootMoveDeltaVertical, forward - rootMoveDeltaForward);
        Controller.Move(Body.ToWorldDirection(step + verticalMovement * rootMoveGravity * Clock.Delta));
        (rootMoveDeltaForward, rootMoveDeltaSides, rootMoveDeltaVertical) = (forward, sides, vertical);
    }
}
