/// <summary>Makes the light on this object flicker.</summary>
public sealed class RandomLightIntensity : Component
{
    [RunTime]
    public Light light = null!;

    public float intensityMultiplyFrom = 1;
    public float intensityMultiplyTo = 1;

    /// <summary>Seconds between changes.</summary>
    public float interval = 0.05f;

    [RunTime]
    public float _interval;

    [RunTime]
    public float originalIntensity;

    protected override void FirstFrame()
    {
        light = Require<Light>();
        // Each change scales this starting value, so the factors do not compound. From 2, factors
        // of 0.5 to 1.5 stay within 1 to 3.
        originalIntensity = light.intensity;
    }

    protected override void EveryFrame()
    {
        _interval += Clock.Delta;
        if (_interval <= interval) return;
        // Drops the time over the interval: at 0.02 s a frame, 0.05 becomes a change every 0.06 s.
        _interval = 0;
        light.intensity = originalIntensity * Dice.Range(intensityMultiplyFrom, intensityMultiplyTo);
    }
}
