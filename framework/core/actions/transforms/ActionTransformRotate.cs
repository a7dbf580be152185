namespace Kiln.Core;

public sealed class ActionTransformRotate : TurnAction
{
    /// <summary>Self turns the object by the rotation; World turns it to the rotation.</summary>
    public Space space = Space.Self;

    public Vector3 rotation = new(90, 0, 0);

    protected override Quaternion EndRotation(Transform moved, SceneObject? invoker) =>
        (space == Space.Self ? moved.Rotation : Quaternion.Identity) * Quaternion.FromEuler(rotation);
}
