namespace Kiln.Platform;

/// <summary>Children from the top down.</summary>
public sealed class Column : LineLayout
{
    public Column() : base(along: 1) => align = Align.Top;
}
