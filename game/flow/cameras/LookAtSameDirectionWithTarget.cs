/// <summary>
/// Copies the target's world rotation every frame, holding still without one.
/// </summary>
public class LookAtSameDirectionWithTarget : Component
{
    public Transform? target;

    protected override void EveryFrame()
    {
        if (target.Exists()) Transform.Rotation = target.Rotation;
    }
}
