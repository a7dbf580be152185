namespace Kiln.Camera;

/// <summary>Smooth noise on each axis, weaker with distance from an optional origin.</summary>
public sealed class CameraShake
{
    /// <summary>Degrees of turn for each unit of noise.</summary>
    public const float COEF_SHAKE_ROTATION = 25;

    const float HighestSeed = 1000;

    static Curve EASING => field ??= Curve.EaseInOut(0, 1, 1, 0);

    readonly bool shakePosition;
    readonly bool shakeRotation;
    readonly float magnitude;
    readonly float roughness;
    readonly Vector3 seed;
    readonly float startTime = Clock.Time;
    readonly float duration;
    readonly Transform? origin;
    readonly float radius;
    float perlinSpeed;

    /// <param name="roughness">How fast the noise runs.</param>
    /// <param name="radius">The distance from <paramref name="origin"/> at which nothing is felt.</param>
    public CameraShake(
        float duration, float roughness, float magnitude, bool shakePosition, bool shakeRotation,
        Transform? origin = null, float radius = 0)
    {
        (this.duration, this.roughness, this.magnitude) = (duration, roughness, magnitude);
        (this.shakePosition, this.shakeRotation) = (shakePosition, shakeRotation);
        (this.origin, this.radius) = (origin, radius);
        seed = new Vector3(Dice.Value, Dice.Value, Dice.Value) * HighestSeed;
    }

    /// <summary>Carries on from where another shake is now, as a burst.</summary>
    public CameraShake(float duration, CameraShake other)
    {
        (this.duration, roughness, magnitude) = (duration, other.roughness, other.magnitude);
        (shakePosition, shakeRotation) = (other.shakePosition, other.shakeRotation);
        (origin, radius) = (other.origin, other.radius);
        (seed, perlinSpeed) = (other.seed, other.perlinSpeed);
    }

    float Progress => duration > 0 ? Maths.Clamp01((Clock.Time - startTime) / duration) : 1;

    /// <summary>This frame's sample of the noise.</summary>
    public Vector3 Update(CameraController camera)
    {
        var noise = new Vector3(Sample(seed.X), Sample(seed.Y), Sample(seed.Z));
        perlinSpeed += Clock.Delta * roughness;
        return noise * magnitude * Falloff(camera.Transform.Position);
    }

    public Vector3 GetInfluencePosition() => shakePosition ? Vector3.One : Vector3.Zero;

    public Vector3 GetInfluenceRotation() => shakeRotation ? Vector3.One : Vector3.Zero;

    public float GetEasing() => EASING.Evaluate(Progress);

    public bool IsComplete() => Progress >= 1;

    float Sample(float row) => Noise.Perlin(perlinSpeed, row) - 0.5f;

    float Falloff(Vector3 point)
    {
        if (!origin.Exists()) return 1;
        return radius > 0 ? 1 - Maths.Clamp01(Vector3.Distance(origin.Position, point) / radius) : 0;
    }
}
