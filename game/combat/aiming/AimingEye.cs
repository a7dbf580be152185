/// <summary>
/// A camera's place on the aiming rig. It swings round with the rig but not under it: looking up, it draws in behind
/// the weapon and stays clear of the deck.
/// </summary>
[CallOrder(1)]
public sealed class AimingEye : Component
{
    /// <summary>Metres above the rig, by the degrees that the rig looks up.</summary>
    public Curve height = Curve.Constant(0);

    /// <summary>Metres behind the rig, by the degrees that the rig looks up.</summary>
    public Curve distance = Curve.Constant(0);

    protected override void EveryFrame()
    {
        Transform rig = Transform.Parent!;
        Vector3 angles = rig.Euler;
        float elevation = -Maths.DeltaAngle(0, angles.X);
        var offset = new Vector3(0, height.Evaluate(elevation), -distance.Evaluate(elevation));
        Transform.Position = rig.Position + Quaternion.FromEuler(0, angles.Y, 0) * offset;
    }
}
