/// <summary>A tube's cover, which is kicked off when its missile leaves.</summary>
public sealed class MissileRid : Component
{
    [RunTime]
    public Vector3 originalLocalPosition;

    [RunTime]
    public Quaternion originalLocalRotation;

    /// <summary>
    /// Set together with the stored pose, and tells Reset that there is one to go back to.
    /// </summary>
    [RunTime]
    public bool initiated;

    /// <summary>
    /// Physics must take over the body before it can carry the cover off, at a random 3 to 10
    /// forward.
    /// </summary>
    public void Launch()
    {
        RigidBody body = Require<RigidBody>();
        body.Kinematic = false;
        body.Velocity = Transform.Forward * Dice.Range(3f, 10f);
        body.Spin = Vector3.Right * Dice.Range(3f, 10f);
    }

    /// <summary>
    /// Does nothing before the first frame, when the stored pose is still all zeros.
    /// </summary>
    public void Reset()
    {
        if (!initiated) return;
        RigidBody body = Require<RigidBody>();
        body.Kinematic = true;
        body.Halt();
        (Transform.LocalPosition, Transform.LocalRotation) = (originalLocalPosition, originalLocalRotation);
    }

    protected override void FirstFrame() =>
        (originalLocalPosition, originalLocalRotation, initiated) =
            (Transform.LocalPosition, Transform.LocalRotation, true);
}
