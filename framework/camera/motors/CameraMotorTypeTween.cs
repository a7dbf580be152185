namespace Kiln.Camera;

/// <summary>Travels to its end point in a set time, from the moment that the camera takes it up.</summary>
public sealed class CameraMotorTypeTween() : TravellingMotor(TargetDirection.Target.CurrentDirection)
{
    public new const string NAME = "Tween Camera";

    public float duration = 2;

    public Easing.EaseType easing;

    float beginTime;

    protected override float Progress =>
        Easing.GetEase(easing, 0, 1, duration > 0 ? (Clock.Time - beginTime) / duration : 1);

    public override void EnableMotor()
    {
        beginTime = Clock.Time;
        UpdateMotor();
    }
}
