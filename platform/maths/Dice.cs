namespace Kiln.Platform;

/// <summary>The world's one source of chance. The host seeds it.</summary>
public static class Dice
{
    static Random? source;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 OnSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            float radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>Every rotation is equally likely.</summary>
    public static Quaternion Rotation =>
        Quaternion.Between(Vector3.Forward, OnSphere) * Quaternion.Around(Vector3.Forward, Range(0f, 360f));

    static Random Source => source ??= new Random(0);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary><paramref name="to"/> is left out, unless it equals <paramref name="from"/>.</summary>
    public static int Range(int from, int to) =>
        from <= to ? Source.Next(from, to) : (int)Source.NextInt64(to + 1L, from + 1L);
}
