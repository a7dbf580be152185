/*
 * UpdateMotor moves the motor's object and GetPosition reads it back, so the position is as old as
 * the last update, while GetDirection resolves lookAt anew.
 */
namespace Kiln.Camera;

/// <summary>Keeps a fixed offset from an object, however that object turns.</summary>
public sealed class CameraMotorTypeFollow : ICameraMotorType
{
    public new const string NAME = "Follow Camera";

    public TargetGameObject anchor = new(TargetGameObject.Target.Player);

    /// <summary>In world axes.</summary>
    public Vector3 anchorOffset = new(0, 2, -3);

    public TargetDirection lookAt = new(TargetDirection.Target.Player);

    Vector3 LookDirection => lookAt.GetDirection(SceneObject);

    public override void UpdateMotor()
    {
        // Without an anchor the object keeps its last pose.
        if (anchor.GetTransform(SceneObject) is not { } followed) return;
        // Added unrotated: an anchor at (1, 0, 1) gives (1, 2, -2), whichever way it faces.
        Transform.Position = followed.Position + anchorOffset;
        Transform.Rotation = Quaternion.Between(Transform.Forward, LookDirection);
    }

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing) => Transform.Position;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing) => LookDirection;
}
