namespace Kiln.Camera;

/// <summary>Looks at a target over the shoulder of an anchor.</summary>
public sealed class CameraMotorTypeTarget : ICameraMotorType
{
    public new const string NAME = "Target Camera";

    /// <summary>Metres behind the anchor, on the line from the target.</summary>
    public float anchorDistance = 3;

    /// <summary>Metres to the right of that line.</summary>
    public float horizontalOffset = 0.5f;

    public TargetGameObject anchor = new(TargetGameObject.Target.Player);

    /// <summary>In the anchor's axes.</summary>
    public Vector3 anchorOffset;

    public TargetPosition target = new(TargetPosition.Target.Player);

    public override void UpdateMotor()
    {
        if (anchor.GetTransform(SceneObject) is not { } followed) return;

        Vector3 shoulder = followed.Position + followed.ToWorldDirection(anchorOffset);
        Vector3 aim = target.GetPosition(SceneObject);
        Transform.Position = shoulder;
        Transform.LookAt(aim);
        Transform.Position += (shoulder - aim).Normalized * anchorDistance + Transform.Right * horizontalOffset;
    }

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing) => Transform.Position;
}
