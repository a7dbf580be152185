namespace Kiln.Core;

public sealed class ActionLookAt : ObjectAction
{
    public TargetPosition lookAtPosition = new();

    /// <summary>Pitch, yaw and roll: each that is not 0 here is set to 0.</summary>
    public Vector3 freezeRotation = new(1, 0, 1);

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        item.Transform.LookAt(lookAtPosition.GetPosition(invoker));
        Vector3 angles = item.Transform.LocalEuler;
        for (int axis = 0; axis < 3; axis++)
            if (freezeRotation[axis] != 0) angles[axis] = 0;
        item.Transform.LocalEuler = angles;
    }
}
