/*
 * The order counts: Alignment.Point takes a value's remainder by 3 as its column and its quotient
 * as its row, from the bottom left.
 */
namespace Kiln.Platform;

public enum Align
{
    BottomLeft, Bottom, BottomRight,
    Left, Centre, Right,
    TopLeft, Top, TopRight,
}
