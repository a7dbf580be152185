namespace Kiln.Core;

/// <summary>
/// Curves from one value to another. Each is a shape, run forwards (in), backwards (out) or one way for each half;
/// all give exactly the start at time 0 or less and the end at time 1 or more.
/// </summary>
public static partial class Easing
{
    /// <summary>After the straight line, the four variants of each shape in turn.</summary>
    public enum EaseType
    {
        Linear,
        QuadIn, QuadOut, QuadInOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut, CubicOutIn,
        QuartIn, QuartOut, QuartInOut, QuartOutIn,
        QuintIn, QuintOut, QuintInOut, QuintOutIn,
        SineIn, SineOut, SineInOut, SineOutIn,
        ExpoIn, ExpoOut, ExpoInOut, ExpoOutIn,
        CircIn, CircOut, CircInOut, CircOutIn,
        ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
        BackIn, BackOut, BackInOut, BackOutIn,
        BounceIn, BounceOut, BounceInOut, BounceOutIn,
    }

    /// <summary>How far along a curve is at time <paramref name="t"/> of duration <paramref name="d"/>.</summary>
    public delegate float Shape(float t, float d);

    static readonly Shape[] Shapes = [Quad, Cubic, Quart, Quint, Sine, Expo, Circ, Elastic, Back, Bounce];
    static readonly Func<Shape, float, float, float, float, float>[] Variants = [In, Out, InOut, OutIn];

    public static float GetEase(EaseType type, float from, float to, float t)
    {
        if (type == EaseType.Linear) return Lerp(from, to, t);
        if (type is < EaseType.Linear or > EaseType.BounceOutIn) return 0;

        (int shape, int variant) = int.DivRem(type - EaseType.QuadIn, Variants.Length);
        return Variants[variant](Shapes[shape], t, from, to - from, 1);
    }

    // In the variants, t is the time, b the start value, c the change and d the duration.
    public static float In(Shape shape, float t, float b, float c, float d) =>
        t >= d ? b + c : t <= 0 ? b : b + c * shape(t, d);

    public static float Out(Shape shape, float t, float b, float c, float d) =>
        t >= d ? b + c : t <= 0 ? b : b + c - c * shape(d - t, d);

    public static float InOut(Shape shape, float t, float b, float c, float d)
    {
        if (t >= d) return b + c;
        return t < d / 2 ? In(shape, 2 * t, b, c / 2, d) : Out(shape, 2 * t - d, b + c / 2, c / 2, d);
    }

    public static float OutIn(Shape shape, float t, float b, float c, float d)
    {
        if (t >= d) return b + c;
        return t < d / 2 ? Out(shape, 2 * t, b, c / 2, d) : In(shape, 2 * t - d, b + c / 2, c / 2, d);
    }

    public static float Linear(float t, float d) => t / d;
    public static float Quad(float t, float d) => MathF.Pow(t / d, 2);
    public static float Cubic(float t, float d) => MathF.Pow(t / d, 3);
    public static float Quart(float t, float d) => MathF.Pow(t / d, 4);
    public static float Quint(float t, float d) => MathF.Pow(t / d, 5);
    public static float Sine(float t, float d) => 1 - MathF.Cos(t / d * (MathF.PI / 2));
    public static float Expo(float t, float d) => MathF.Pow(2, 10 * (t / d - 1));
    public static float Circ(float t, float d) => 1 - MathF.Sqrt(1 - Quad(t, d));

    public static float Elastic(float t, float d)
    {
        float period = 0.3f * d;
        return -Expo(t, d) * MathF.Sin((t - d - period / 4) * MathF.Tau / period);
    }

    public static float Back(float t, float d)
    {
        const float overshoot = 1.70158f;
        return Quad(t, d) * ((overshoot + 1) * t / d - overshoot);
    }

    public static float Bounce(float t, float d)
    {
        float u = 1 - t / d;
        (float centre, float floor) = u switch
        {
            < 4f / 11 => (0f, 0f),
            < 8f / 11 => (6f / 11, 0.75f),
            < 10f / 11 => (9f / 11, 0.9375f),
            _ => (21f / 22, 0.984375f),
        };
        return 1 - (7.5625f * (u - centre) * (u - centre) + floor);
    }
}
