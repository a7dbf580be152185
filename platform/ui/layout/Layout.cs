namespace Kiln.Platform;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class Layout : Element
{
    readonly List<Box> members = [];

    public Edges padding;

    /// <summary>Where the children go when there is room to spare.</summary>
    public Align align = Align.TopLeft;

    protected Rect Inner => padding.Within(Box.Rect);

    internal abstract void PlaceChildren();

    protected List<Box> Members()
    {
        members.Clear();
        foreach (Transform child in Transform.Children)
            if (Box.Of(child) is { floats: false } box) members.Add(box);
        return members;
    }

    protected static void Put(Box child, Vector2 bottomLeft) => child.Slot = bottomLeft + child.pivot * child.Size;
}
