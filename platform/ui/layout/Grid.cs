/*
 * Lays children out in equal cells, filling each row from the left and the rows from the top.
 * Wanted and PlaceChildren share ColumnsIn and Extent, so that the size asked for agrees with the
 * one filled.
 */
namespace Kiln.Platform;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class Grid : Layout
{
    public Vector2 cell = new(100);
    public Vector2 spacing;

    /// <summary>0 for as many as fit.</summary>
    public int columns;

    internal override float Wanted(int axis, float width)
    {
        int count = Members().Count;
        // The width is asked for before any is known, so unless columns is set all cells count as
        // fitting in one row.
        int across = ColumnsIn(axis == 0 ? float.MaxValue : width - padding.Total.X, count);
        return Extent(count, across)[axis] + padding.Total[axis];
    }

    internal override void PlaceChildren()
    {
        List<Box> members = Members();
        Rect inner = Inner;
        int across = ColumnsIn(inner.Width, members.Count);
        Vector2 extent = Extent(members.Count, across);
        // The lower left corner of the top left cell; later rows step down from it.
        Vector2 first = inner.Min + (inner.Size - extent) * align.Point() + new Vector2(0, extent.Y - cell.Y);
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Size = cell;
            Put(members[i], first + new Vector2(i % across, -(i / across)) * (cell + spacing));
        }
    }

    /// <summary>
    /// The last cell needs no spacing after it, so one spacing is added to the room: 320 holds (320
    /// + 10) / 110 = 3 cells of 100 spaced by 10. The 0.01 absorbs rounding, and at least 1 keeps
    /// the divisions by it valid.
    /// </summary>
    int ColumnsIn(float width, int count) =>
        Math.Max(columns > 0 ? columns : (int)MathF.Min((width + spacing.X + 0.01f) / (cell.X + spacing.X), count), 1);

    /// <summary>
    /// Rows are rounded up: 7 children in 3 columns make (7 + 2) / 3 = 3.
    /// </summary>
    Vector2 Extent(int count, int across) => count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(across, count), (count + across - 1) / across) * (cell + spacing) - spacing;
}
