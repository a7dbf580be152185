/*
 * Turns the short forms of a box in content into anchors, pivot, offset and size. TryRead picks a
 * form by the number and text of its values; Inset then stretches the box over its parent, while
 * Anchor pins it to one point and lets ReadAxis settle width and height apart. What they write is
 * only resolved to a length by Measure or a layout.
 */
namespace Kiln.Platform;

public sealed partial class Box : ICustomFormat
{
    const string Fill = "fill";
    const string Auto = "auto";

    /// <summary>
    /// Reads <c>fill</c>, <c>[inset, margins]</c>, <c>[width, height]</c> or <c>[anchor, x, y, width, height]</c>.
    /// </summary>
    bool ICustomFormat.TryRead(ContentNode node)
    {
        if (node.IsMapping) return false;
        switch (node.IsList ? node.Items.ToArray() : [node])
        {
            case [{ Text: Fill }]:
                Inset(default);
                break;
            // Must stand before the pair of width and height, which would match "inset" with a
            // single margin too.
            case [{ Text: "inset" }, .. var margins]:
                Inset(Edges.Of([.. margins.Select(margin => margin.Read<float>())], node));
                break;
            case [var width, var height]:
                Anchor(Align.Centre, Vector2.Zero, width, height);
                break;
            case [var anchor, var x, var y, var width, var height]:
                Anchor(anchor.Read<Align>(), new Vector2(x.Read<float>(), y.Read<float>()), width, height);
                break;
            default:
                throw node.Expected("fill, [inset, margins], [width, height] or [anchor, x, y, width, height]");
        }
        return true;
    }

    void Inset(Edges margins)
    {
        (anchorMin, anchorMax, pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (size, autoWidth, autoHeight) = (-margins.Total, false, false);
        // The pivot is in the middle, so uneven margins move it by half their difference. In a
        // parent 200 wide, 10 on the left and 30 on the right give width 160 and offset -10, so
        // the box runs from 10 to 170.
        offset = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
    }

    void Anchor(Align anchor, Vector2 distance, ContentNode width, ContentNode height)
    {
        // With both anchors on one point their span is nothing, and size is the whole length.
        // ReadAxis reads the pivot, so this comes first.
        anchorMin = anchorMax = pivot = anchor.Point();
        (autoWidth, autoHeight) = (width.Text == Auto, height.Text == Auto);
        ReadAxis(0, distance.X, width);
        ReadAxis(1, distance.Y, height);
    }

    /// <summary>
    /// A distance points inwards from an edge. Along an axis that is filled, it is the margin at both ends.
    /// </summary>
    void ReadAxis(int axis, float distance, ContentNode length)
    {
        if (length.Text == Fill)
        {
            (anchorMin[axis], anchorMax[axis], pivot[axis]) = (0, 1, 0.5f);
            (offset[axis], size[axis]) = (0, -2 * distance);
            return;
        }
        // Inwards is negative only from the right or top edge, where the pivot is 1. From the
        // centre, a positive distance goes right or up.
        offset[axis] = pivot[axis] == 1 ? -distance : distance;
        size[axis] = length.Text == Auto ? 0 : length.Read<float>();
    }
}
