/*
 * InstantExecute writes the three switches, and returns false if an offset is to change. Run then
 * slides the offsets from the motor's present values over duration seconds of game time, a step
 * each frame. Without an adventure motor neither changes anything.
 */
using System.Collections;

namespace Kiln.Camera;

/// <summary>Sets an adventure motor's switches at once, and waits while its offsets slide to new values.</summary>
public sealed class ActionAdventureCamera : AwaitedAction
{
    /// <summary>Uses the main motor in place of <see cref="cameraMotor"/>.</summary>
    public bool mainCameraMotor;

    public CameraMotor? cameraMotor;
    public bool allowOrbitInput = true;
    public bool allowZoom = true;
    public bool avoidWallClip = true;
    public bool changeTargetOffset;
    public bool changePivotOffset;
    public float duration = 0.2f;
    public Vector3 targetOffset;
    public Vector3 pivotOffset;

    CameraMotorTypeAdventure? Motor =>
        CameraMotor.Choose(mainCameraMotor, cameraMotor)?.cameraMotorType as CameraMotorTypeAdventure;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (Motor is { } motor)
            (motor.allowOrbitInput, motor.allowZoom, motor.avoidWallClip) = (allowOrbitInput, allowZoom, avoidWallClip);
        return !changeTargetOffset && !changePivotOffset;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // Looked up once, so the slide stays with this motor even if the main motor changes.
        if (Motor is not { } motor) yield break;

        (Vector3 fromTarget, Vector3 fromPivot) = (motor.targetOffset, motor.pivotOffset);
        // An offset that is not to change is still written each frame, with the value it had at
        // the start.
        Vector3 toTarget = changeTargetOffset ? targetOffset : fromTarget;
        Vector3 toPivot = changePivotOffset ? pivotOffset : fromPivot;
        // With 0.2 seconds, t is 0.25 after 0.05. A duration of 0 skips the loop, and so the
        // division; the assignment after it sets the exact end values.
        for (float start = Clock.Time; Clock.Time < start + duration;)
        {
            float t = (Clock.Time - start) / duration;
            motor.targetOffset = Vector3.Lerp(fromTarget, toTarget, t);
            motor.pivotOffset = Vector3.Lerp(fromPivot, toPivot, t);
            yield return null;
        }
        (motor.targetOffset, motor.pivotOffset) = (toTarget, toPivot);
    }
}
