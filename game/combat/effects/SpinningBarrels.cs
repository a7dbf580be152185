/// <summary>Spins a rotary gun's barrels up while the turret on this object fires, and lets them run down.</summary>
public sealed class SpinningBarrels : Component
{
    /// <summary>They turn about their own Z axis.</summary>
    public Transform barrels = null!;

    /// <summary>Degrees a second.</summary>
    public float topSpeed = 1500;

    /// <summary>Seconds from top speed to rest, and a quarter of that the other way.</summary>
    public float runDownTime = 1.2f;

    float speed;

    protected override void EveryFrame()
    {
        float change = topSpeed / runDownTime * Clock.Delta;
        speed = Maths.Clamp(speed + (Require<Turret>().firing ? 4 * change : -change), 0, topSpeed);
        if (speed > 0) barrels.TurnLocally(new Vector3(0, 0, speed * Clock.Delta));
    }
}
