/// <summary>As part of a death effect, sets the wreck that carries it rolling and lets the air slow it.</summary>
public sealed class Tumble : Component
{
    /// <summary>Radians a second about the wreck's length, either way, and a third of that at random.</summary>
    public float roll = 2;

    public float drag = 0.25f;

    protected override void FirstFrame()
    {
        if (SceneObject.GetInParents<RigidBody>() is not { } wreck) return;
        wreck.Spin = (wreck.Transform.Forward * (Dice.Value < 0.5f ? -1 : 1) + Dice.OnSphere / 3) * roll;
        wreck.Drag = drag;
    }
}
