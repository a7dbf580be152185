namespace Kiln.Platform;

/// <summary>
/// A colour over time, level before its first key and after its last. In content: a colour, a list of colours spread
/// evenly from 0 to 1, or a list of <c>[time, colour]</c>.
/// </summary>
public sealed class Gradient : ICustomFormat
{
    [Authored]
    float[] times = [0];

    [Authored]
    Color[] colors = [Color.White];

    public Color Evaluate(float time)
    {
        for (int i = 1; i < times.Length; i++)
            if (time < times[i])
                return Color.Lerp(colors[i - 1], colors[i], Maths.InverseLerp(times[i - 1], times[i], time));
        return colors[^1];
    }

    bool ICustomFormat.TryRead(ContentNode node)
    {
        bool isOneColor = !node.IsList || node.Items.All(item => item.IsText && !item.Text.StartsWith('#'));
        IReadOnlyList<ContentNode> keys = isOneColor ? [node] : node.Items;
        (times, colors) = (new float[keys.Count], new Color[keys.Count]);
        for (int i = 0; i < keys.Count; i++)
        {
            bool isTimed = keys[i].IsList && keys[i].Items.Count == 2;
            times[i] = isTimed ? keys[i].Items[0].Read<float>() : i / MathF.Max(keys.Count - 1, 1);
            colors[i] = (isTimed ? keys[i].Items[1] : keys[i]).Read<Color>();
            if (i > 0 && times[i] < times[i - 1]) throw keys[i].Fault("the times of a gradient must rise");
        }
        return true;
    }
}
