/// <summary>Throws a new body out to one side, so that a string of flares fans out in arcs.</summary>
public sealed class Tossed : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 10;

    protected override void FirstFrame() =>
        Require<RigidBody>().Velocity = Dice.OnSphere.Flattened.Normalized * speed;
}
