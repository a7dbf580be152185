namespace Kiln.Platform;

/// <summary>
/// Finds boxes by place. Building it again makes no garbage, and is cheap enough to do in every step.
/// </summary>
sealed class BoxTree
{
    // Depth first, so a search needs no stack: it goes on to the next node, or skips the branch.
    Node[] nodes = [];
    Leaf[] leaves = [];
    int count;

    public void Build(ReadOnlySpan<Bounds> boxes)
    {
        if (leaves.Length < boxes.Length) (leaves, nodes) = (new Leaf[boxes.Length], new Node[2 * boxes.Length]);
        for (int i = 0; i < boxes.Length; i++) leaves[i] = new Leaf(boxes[i].Centre, i);
        count = 0;
        if (!boxes.IsEmpty) Branch(leaves.AsSpan(0, boxes.Length), boxes);
    }

    /// <summary>Fills a list with the indices of the boxes within reach.</summary>
    public void Search(in Reach reach, List<int> found)
    {
        found.Clear();
        for (int i = 0; i < count;)
        {
            ref Node node = ref nodes[i];
            bool isMet = reach.Meets(node.Box);
            if (isMet && node.Item >= 0) found.Add(node.Item);
            i = isMet ? i + 1 : node.Skip;
        }
    }

    Bounds Branch(Span<Leaf> items, ReadOnlySpan<Bounds> boxes)
    {
        int index = count++;
        int split = items.Length > 1 ? Divide(items) : 0;
        Bounds box = split == 0
            ? boxes[items[0].Item]
            : Branch(items[..split], boxes).Including(Branch(items[split..], boxes));
        nodes[index] = new Node(box, split == 0 ? items[0].Item : -1, count);
        return box;
    }

    /// <summary>Parts the items at the middle of their longest spread, and returns where the far ones begin.</summary>
    static int Divide(Span<Leaf> items)
    {
        var spread = new Bounds(items[0].Centre, items[0].Centre);
        foreach (Leaf item in items) spread = spread.Including(item.Centre);
        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = spread.Centre[axis];

        int split = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Centre[axis] >= middle) continue;
            (items[split], items[i]) = (items[i], items[split]);
            split++;
        }
        return split == 0 || split == items.Length ? items.Length / 2 : split;
    }

    readonly record struct Node(Bounds Box, int Item, int Skip);

    readonly record struct Leaf(Vector3 Centre, int Item);
}
