/*
 * Changes an object's parent, position, rotation and scale at once, each only when chosen. The
 * parent is set first, so that local values written afterwards are measured against the new
 * parent.
 */
namespace Kiln.Core;

public sealed class ActionTransform() : ObjectAction(TargetGameObject.Target.Player)
{
    public enum PARENT { DontChange, ChangeParent, ClearParent }

    public enum RELATIVE { Local, Global }

    public PARENT changeParent;
    public TargetGameObject newParent = new();
    public bool changePosition;
    public RELATIVE positionRelativity = RELATIVE.Global;
    public TargetPosition position = new();
    public bool changeRotation;
    public RELATIVE rotationRelativity = RELATIVE.Global;
    public Vector3 rotation;
    public bool changeScale;
    public Vector3 scale = Vector3.One;

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        Transform moved = item.Transform;
        if (changeParent == PARENT.ClearParent) moved.SetParent(null);
        // When the new parent cannot be resolved, the old one stays and the other changes still go
        // ahead.
        if (changeParent == PARENT.ChangeParent && newParent.GetTransform(invoker) is { } parent)
            moved.SetParent(parent);

        // In Local mode the target's point is written as local coordinates just as it comes, with
        // no conversion.
        if (changePosition && positionRelativity == RELATIVE.Global) moved.Position = position.GetPosition(invoker);
        else if (changePosition) moved.LocalPosition = position.GetPosition(invoker);

        if (changeRotation && rotationRelativity == RELATIVE.Global) moved.Euler = rotation;
        else if (changeRotation) moved.LocalEuler = rotation;

        // Scale has no global choice; it is relative to the parent.
        if (changeScale) moved.LocalScale = scale;
    }
}
