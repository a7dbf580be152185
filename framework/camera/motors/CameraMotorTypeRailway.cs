namespace Kiln.Camera;

/// <summary>Travels along its rail as far as a target has come along a line of its own.</summary>
public sealed class CameraMotorTypeRailway() : TravellingMotor(TargetDirection.Target.Player), IChecksContent
{
    public new const string NAME = "Railway Camera";

    /// <summary>The two ends of the target's line, as world points.</summary>
    public Vector3[] targetPoints = [new(0, -5, 0), new(5, -5, 0)];

    public TargetPosition target = new(TargetPosition.Target.Player);

    protected override float Progress
    {
        get
        {
            Vector3 line = targetPoints[1] - targetPoints[0];
            Vector3 come = target.GetPosition(SceneObject) - targetPoints[0];
            return Maths.InverseLerp(0, line.LengthSquared(), Vector3.Dot(come, line));
        }
    }

    void IChecksContent.Check(ContentNode node)
    {
        if (targetPoints.Length != 2) throw node.Fault("a railway needs two target points");
    }
}
