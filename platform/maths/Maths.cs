namespace Kiln.Platform;

/// <summary>What <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Maths.Clamp(float, float, float)"/>, this accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1]; <c>float.Lerp</c> does not clamp.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1]; <c>Vector2.Lerp</c> does not clamp.</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1]; <c>Vector3.Lerp</c> does not clamp.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Blends along the shorter way, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    /// <summary>Blends at an even rate of turn, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return a + (b - a) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    /// <summary>Wraps into [0, length), negative values too.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length && wrapped > 0 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One frame of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static Vector3 Smooth(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        if (delta <= 0) return current;
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        Vector3 offset = current - target;
        Vector3 drift = (velocity + offset * stiffness) * delta;
        velocity = (velocity - drift * stiffness) * decay;
        Vector3 remaining = (offset + drift) * decay;
        if (Vector3.Dot(remaining, offset) >= 0) return target + remaining;

        velocity = Vector3.Zero;
        return target;
    }

    /// <inheritdoc cref="Smooth(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Smooth(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var motion = new Vector3(velocity, 0, 0);
        float next = Smooth(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref motion, smoothTime, delta).X;
        velocity = motion.X;
        return next;
    }

    public static float SmoothAngle(float current, float target, ref float velocity, float smoothTime, float delta) =>
        Smooth(current, current + DeltaAngle(current, target), ref velocity, smoothTime, delta);
}
