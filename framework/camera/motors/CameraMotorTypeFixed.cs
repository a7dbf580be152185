/*
 * Supplies only a direction, resolved from lookAt against the motor's own object at each call; the
 * position is inherited.
 */
namespace Kiln.Camera;

/// <summary>Stays where its object is.</summary>
public sealed class CameraMotorTypeFixed : ICameraMotorType
{
    public new const string NAME = "Fixed Camera";

    public TargetDirection lookAt = new(TargetDirection.Target.CurrentDirection);

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing) =>
        lookAt.GetDirection(SceneObject);
}
