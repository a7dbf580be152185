namespace Kiln.Camera;

/// <summary>A motor whose head travels in a straight line from the motor's object to an end point.</summary>
public abstract class TravellingMotor(TargetDirection.Target looksAt) : ICameraMotorType
{
    /// <summary>A world point.</summary>
    public Vector3 cameraEndPoint = new(5, 0, 0);

    public TargetDirection lookAt = new(looksAt);

    SceneObject? cameraHead;

    SceneObject Head => cameraHead ??= new SceneObject("Motor Head", Transform);

    /// <summary>How far along the line the head is: 0 at the motor, 1 at the end point.</summary>
    protected abstract float Progress { get; }

    public override void UpdateMotor() =>
        Head.Transform.Position = Vector3.Lerp(MotorPosition, cameraEndPoint, Progress);

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing) => Head.Transform.Position;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing) =>
        lookAt.GetDirection(Head);

    protected override void WhenCreated() => _ = Head;
}
