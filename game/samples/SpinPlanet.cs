/// <summary>Turns its object about its own vertical.</summary>
public class SpinPlanet : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 4;

    protected override void EveryFrame() => Transform.TurnLocally(Vector3.Up * (speed * Clock.Delta));
}
