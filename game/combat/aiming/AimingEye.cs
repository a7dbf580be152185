using Kiln.Camera;

/// <summary>
/// The camera's place behind the weapon, as a child of the aiming rig. It swings round with the rig, but as the aim
/// rises it sinks only as far as the ground and the deck allow.
/// </summary>
[CallOrder(1)]
public sealed class AimingEye : Component
{
    /// <summary>Metres above the rig, by the degrees that the rig looks up.</summary>
    public Curve height = Curve.Constant(0);

    /// <summary>Metres behind the rig, by the degrees that the rig looks up.</summary>
    public Curve distance = Curve.Constant(0);

    /// <summary>Metres to the right, so that tracers are not seen end-on.</summary>
    public float side;

    /// <summary>Degrees, by the degrees that the rig looks up. Wider overhead, it keeps the barrels in sight.</summary>
    public Curve fieldOfView = Curve.Constant(60);

    ICameraMotorType motor = null!;

    protected override void FirstFrame() => motor = Require<ICameraMotorType>();

    protected override void EveryFrame()
    {
        Transform rig = Transform.Parent!;
        Vector3 angles = rig.Euler;
        float elevation = -Maths.DeltaAngle(0, angles.X);
        var offset = new Vector3(side, height.Evaluate(elevation), -distance.Evaluate(elevation));
        Transform.Position = rig.Position + Quaternion.FromEuler(0, angles.Y, 0) * offset;
        motor.fieldOfView = fieldOfView.Evaluate(elevation);
    }
}
