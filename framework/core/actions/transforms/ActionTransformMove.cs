/*
 * Moves an object in a straight line to a point and can turn it on the way. Begin fixes both ends
 * once, so a target that moves later is not followed; the base then calls Advance frame by frame,
 * and Finish at the end.
 */
namespace Kiln.Core;

public sealed class ActionTransformMove : MotionAction
{
    public TargetPosition moveTo = new();
    public bool rotate = true;

    /// <summary>What to turn towards. Invoker, the default, stands for the end of the way.</summary>
    public TargetPosition lookAt = new(TargetPosition.Target.Invoker);

    /// <summary>Self takes a fixed position in the object's own frame.</summary>
    public Space space;

    Vector3 startPoint, endPoint;
    Quaternion startRotation, endRotation;

    protected override void Begin(Transform moved, SceneObject? invoker)
    {
        (startPoint, endPoint) = (moved.Position, moveTo.GetPosition(invoker));
        // For an unrotated, unscaled object at (5, 0, 0), a fixed (0, 0, 2) becomes the end point
        // (5, 0, 2).
        if (space == Space.Self && moveTo.target == TargetPosition.Target.Position)
            endPoint = moved.ToWorldPoint(endPoint);

        // Needs the converted end point, so this must follow the step above.
        Vector3 lookPoint = lookAt.target == TargetPosition.Target.Invoker ? endPoint : lookAt.GetPosition(invoker);
        (startRotation, endRotation) = (moved.Rotation, Quaternion.Facing(lookPoint - startPoint));
    }

    protected override void Advance(Transform moved, float progress)
    {
        moved.Position = Vector3.Lerp(startPoint, endPoint, progress);
        if (rotate) moved.Rotation = Quaternion.Lerp(startRotation, endRotation, progress);
    }

    /// <summary>
    /// The last Advance comes before the full time is up, so the exact end is set here.
    /// </summary>
    protected override void Finish(Transform moved) => moved.Position = endPoint;
}
