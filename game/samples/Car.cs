/// <summary>A car with rear-wheel drive, on the keys of the two axes. Pulling back brakes, and then reverses.</summary>
public class Car : Component
{
    const float DeadZone = 0.05f;
    const float RollingRpm = 10;

    /// <summary>Left out, it is the body of this object.</summary>
    public RigidBody? body;

    public WheelCollider WheelFL = null!;
    public WheelCollider WheelFR = null!;
    public WheelCollider WheelRL = null!;
    public WheelCollider WheelRR = null!;

    /// <summary>A child of the body.</summary>
    public Transform? centreOfMass;

    public float maxSteerAngle = 35;
    public float maxTorque = 1000;
    public float maxBrakeTorque = 500;

    [RunTime]
    public float hInput;

    [RunTime]
    public float vInput;

    protected override void FirstFrame()
    {
        body ??= Require<RigidBody>();
        body.CentreOfMass = centreOfMass?.LocalPosition;
        WheelRR.SubstepVehicle(speed: 5, below: 5, above: 5);
    }

    protected override void EveryFrame() => (hInput, vInput) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));

    protected override void PhysicsStep()
    {
        bool isBraking = vInput < DeadZone && WheelRL.Rpm > RollingRpm && WheelRR.Rpm > RollingRpm;
        WheelRL.DriveTorque = WheelRR.DriveTorque = isBraking || vInput == DeadZone ? 0 : maxTorque * vInput;
        WheelFL.BrakeTorque = WheelFR.BrakeTorque = WheelRL.BrakeTorque = WheelRR.BrakeTorque =
            isBraking ? -maxBrakeTorque * vInput : 0;
        WheelFL.SteerAngle = WheelFR.SteerAngle = hInput * maxSteerAngle;
    }
}
