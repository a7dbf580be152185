namespace Kiln.Platform;

/// <summary>
/// One property of one object over time: <c>{ on: Panel, property: scale, keys: [[0, 0.9], [0.2, 1]] }</c>.
/// The property is position, rotation, scale or active, or a component's, as in "CanvasGroup.alpha".
/// </summary>
public sealed class KeyedTrack : ICustomFormat
{
    float[] times = [];
    Vector4[] values = [];
    bool isEased;

    public KeyedTrack() { }

    internal KeyedTrack(string path, string property, float[] times, Vector4[] values)
    {
        Path = path;
        Target = AnimatedProperty.OfTransform(property)!;
        (this.times, this.values) = (times, values);
    }

    /// <summary>From the animator's object; empty for that object itself.</summary>
    internal string Path { get; private set; } = "";

    internal AnimatedProperty Target { get; private set; } = null!;

    internal float End => times[^1];

    internal Vector4 At(float time)
    {
        int found = Array.BinarySearch(times, time);
        if (found >= 0) return values[found];
        int next = ~found;
        if (next == 0 || next == times.Length || Target.Type == typeof(bool)) return values[Math.Max(next - 1, 0)];
        float t = Maths.InverseLerp(times[next - 1], times[next], time);
        return Target.Blend(values[next - 1], values[next], isEased ? Maths.SmoothStep(0, 1, t) : t);
    }

    bool ICustomFormat.TryRead(ContentNode node)
    {
        node.Allow("on", "property", "keys", "eased");
        Path = node.Find("on")?.Text ?? "";
        Target = AnimatedProperty.Read(node["property"]);
        isEased = node.Find("eased")?.Read<bool>() ?? false;

        (float Time, Vector4 Value)[] keys = [.. node["keys"].Items.Select(ReadKey).OrderBy(key => key.Time)];
        if (keys.Length == 0) throw node.Fault("a track needs a key");
        (times, values) = ([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)]);
        return true;
    }

    (float Time, Vector4 Value) ReadKey(ContentNode key) => key.Items is [var time, var value]
        ? (time.Read<float>(), AnimatedProperty.Pack(value.Read(Target.Type)))
        : throw key.Expected("[time, value]");
}
