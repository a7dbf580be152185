/*
 * Eases an object from its present rotation to the one that a subclass works out.
 */
namespace Kiln.Core;

public abstract class TurnAction : MotionAction
{
    Quaternion start, end;

    protected abstract Quaternion EndRotation(Transform moved, SceneObject? invoker);

    /// <summary>
    /// EndRotation is asked only here, before the object has turned.
    /// </summary>
    protected override void Begin(Transform moved, SceneObject? invoker) =>
        (start, end) = (moved.Rotation, EndRotation(moved, invoker));

    protected override void Advance(Transform moved, float progress) =>
        moved.Rotation = Quaternion.Lerp(start, end, progress);

    /// <summary>
    /// Lands exactly on the end, even when a duration of 0 means that Advance never runs.
    /// </summary>
    protected override void Finish(Transform moved) => moved.Rotation = end;
}
