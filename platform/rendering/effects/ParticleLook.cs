namespace Kiln.Platform;

public enum ParticleLook
{
    /// <summary>A round blur.</summary>
    Soft,

    /// <summary>A billowing puff, lit from the sun's side. With glow it is a ball of fire.</summary>
    Smoke,

    /// <summary>A hard bright core with a faint halo.</summary>
    Spark,

    /// <summary>A star of rays.</summary>
    Flash,

    /// <summary>A thin ring: a shock wave, a ripple.</summary>
    Ring,

    /// <summary>A hard-edged shard.</summary>
    Debris,
}
