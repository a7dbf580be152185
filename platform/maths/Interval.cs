namespace Kiln.Platform;

/// <summary>The numbers between two ends. In content: <c>[min, max]</c>, or one number for both.</summary>
public record struct Interval(float Min, float Max) : ICustomFormat
{
    public static implicit operator Interval(float value) => new(value, value);

    public readonly float At(float fraction) => Min + (Max - Min) * fraction;

    bool ICustomFormat.TryRead(ContentNode node)
    {
        if (node.IsText) this = node.Read<float>();
        return node.IsText;
    }
}
