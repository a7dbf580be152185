/// <summary>Sends a part that has broken off spinning on along its aircraft's path. It would start from rest.</summary>
public sealed class FliesOff : Component
{
    /// <summary>Metres a second in any direction, on top of the aircraft's velocity.</summary>
    public float kick = 14;

    /// <summary>Radians a second.</summary>
    public float spin = 6;

    public float drag = 0.7f;

    /// <summary>Switched on at the break.</summary>
    public SceneObject? smoke;

    Transform? joint;
    RigidBody? aircraft;

    protected override void FirstFrame() =>
        (joint, aircraft) = (Transform.Parent, SceneObject.GetInParents<RigidBody>());

    protected override void EveryFrame()
    {
        if (Transform.Parent == joint || Get<RigidBody>() is not { } body) return;
        body.Velocity = (aircraft.OrNull()?.Velocity ?? Vector3.Zero) + Dice.OnSphere * kick;
        (body.Spin, body.Drag) = (Dice.OnSphere * spin, drag);
        smoke?.SetActive(true);
        Enabled = false;
    }
}
