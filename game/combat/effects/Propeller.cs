/// <summary>Spins a propeller about its own Z axis.</summary>
public sealed class Propeller : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    public Transform? target;

    protected override void EveryFrame()
    {
        if (target.Exists()) target.TurnLocally(new Vector3(0, 0, speed * Clock.Delta));
        else SceneObject.Destroy();
    }
}
