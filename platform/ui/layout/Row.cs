namespace Kiln.Platform;

/// <summary>Children from left to right.</summary>
public sealed class Row : LineLayout
{
    public Row() : base(along: 0) => align = Align.Left;
}
