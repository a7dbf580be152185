namespace Kiln.Platform;

/// <summary>
/// A value over time, level before its first key and after its last. In content: a number, or a list of keys.
/// <c>[time, value]</c> joins its neighbours by straight lines; <c>[time, value, slope in, slope out]</c> bends them.
/// </summary>
public sealed class Curve : ICustomFormat
{
    [Authored]
    CurveKey[] keys = [];

    public Curve() { }

    public Curve(params CurveKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new() { keys = [new CurveKey(0, value)] };

    public static Curve Linear(float startTime, float start, float endTime, float end) =>
        new(new CurveKey(startTime, start), new CurveKey(endTime, end));

    public static Curve EaseInOut(float startTime, float start, float endTime, float end) =>
        new(new CurveKey(startTime, start, 0, 0), new CurveKey(endTime, end, 0, 0));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    bool ICustomFormat.TryRead(ContentNode node)
    {
        keys = node.IsList ? [.. node.Items.Select(ReadKey).OrderBy(key => key.Time)] : [new(0, node.Read<float>())];
        return true;
    }

    static CurveKey ReadKey(ContentNode node) => node.Read<float[]>() switch
    {
        [float time, float value] => new CurveKey(time, value),
        [float time, float value, float slopeIn, float slopeOut] => new CurveKey(time, value, slopeIn, slopeOut),
        _ => throw node.Fault("expected [time, value] or [time, value, slope in, slope out]"),
    };

    static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time, rise = to.Value - from.Value, t = (time - from.Time) / span;
        float leaving = (from.SlopeOut * span ?? rise) - rise, arriving = (to.SlopeIn * span ?? rise) - rise;
        return from.Value + rise * t + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
