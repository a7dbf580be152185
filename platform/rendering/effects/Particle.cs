namespace Kiln.Platform;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;

    /// <summary>How much of its life has gone by, 0 to 1.</summary>
    public float Age;

    public float Lifetime;

    /// <summary>A number from 0 to 1 of its own, to tell it from its neighbours.</summary>
    public float Seed;
}
