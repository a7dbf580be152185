/*
 * Holds four margins and reads them from content, where Of decides by the count of numbers which
 * side gets which. Layouts use Total to add the margins to a wanted size and Within to take them
 * off a box.
 */
namespace Kiln.Platform;

/// <summary>
/// Room on four sides. In content: one number, <c>[across, down]</c> or <c>[left, top, right, bottom]</c>.
/// </summary>
public record struct Edges(float Left, float Top, float Right, float Bottom) : ICustomFormat
{
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y runs up, so the lowest corner moves by the left and bottom margins.
    /// </summary>
    public readonly Rect Within(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Total);

    internal static Edges Of(float[] numbers, ContentNode source) => numbers switch
    {
        [] => default,
        [float all] => new Edges(all, all, all, all),
        [float across, float down] => new Edges(across, down, across, down),
        [float left, float top, float right, float bottom] => new Edges(left, top, right, bottom),
        _ => throw source.Expected("one, two or four margins"),
    };

    bool ICustomFormat.TryRead(ContentNode node)
    {
        this = Of(node.IsList ? node.Read<float[]>() : [node.Read<float>()], node);
        return true;
    }
}
