/*
 * Lines children up along one axis, 0 for x and 1 for y, and aligns them across it. Wanted reports
 * the length that the children need; PlaceChildren sizes them within the padding and puts each in
 * its slot. Both work through SizeMembers, and widths are settled before heights, because an
 * automatic height depends on the width.
 */
namespace Kiln.Platform;

/// <summary>Children one after another. Those that fill the line's direction share what the others leave.</summary>
public abstract class LineLayout(int along) : Layout
{
    [Shorthand]
    public float spacing;

    internal override float Wanted(int axis, float width)
    {
        List<Box> members = Members();
        // Writes the members' widths for the lengths read below; PlaceChildren sets them anew.
        if (axis == 1) SizeMembers(members, 0, width - padding.Total.X);

        float length = axis == along ? Gaps(members) : 0;
        foreach (Box member in members)
        {
            float own = member.NaturalLength(axis, member.Size.X);
            length = axis == along ? length + own : MathF.Max(length, own);
        }
        return length + padding.Total[axis];
    }

    internal override void PlaceChildren()
    {
        List<Box> members = Members();
        Rect inner = Inner;
        SizeMembers(members, 0, inner.Width);
        SizeMembers(members, 1, inner.Height);

        float total = Gaps(members);
        foreach (Box member in members) total += member.Size[along];
        // Room left over goes before the first member by the share in align: none at 0, half at
        // 0.5. Where members share the spare room, nothing is left over.
        float next = inner.Min[along] + (inner.Size[along] - total) * align.Point()[along];

        // Y runs up, so a column is built from its last child.
        for (int i = 0; i < members.Count; i++)
        {
            Box member = members[along == 0 ? i : members.Count - 1 - i];
            Vector2 corner = inner.Min + (inner.Size - member.Size) * align.Point();
            corner[along] = next;
            Put(member, corner);
            next += member.Size[along] + spacing;
        }
    }

    float Gaps(List<Box> members) => spacing * Math.Max(members.Count - 1, 0);

    /// <summary>
    /// Fixed members are taken off the room first, then the rest is split evenly. In 300 with
    /// spacing 10, one member of 80 and two sharers, 300 - 20 - 80 = 200 gives 100 each. When
    /// nothing is spare, sharers get 0.
    /// </summary>
    void SizeMembers(List<Box> members, int axis, float room)
    {
        float spare = room - Gaps(members);
        int sharers = 0;
        foreach (Box member in members)
        {
            if (Shares(member, axis)) sharers++;
            else spare -= Resize(member, axis, OwnLength(member, axis, room));
        }
        foreach (Box member in members)
            if (Shares(member, axis)) Resize(member, axis, MathF.Max(spare / sharers, 0));
    }

    /// <summary>
    /// Box is the layout's own: if its length comes from its children, there is no room to share
    /// and they keep their natural lengths.
    /// </summary>
    bool Shares(Box member, int axis) => axis == along && member.Stretches(axis) && !Box.IsAuto(axis);

    float OwnLength(Box member, int axis, float room) =>
        axis == along ? member.NaturalLength(axis, member.Size.X) : member.Length(axis, room, member.Size.X);

    static float Resize(Box member, int axis, float length)
    {
        member.Size = member.Size.WithElement(axis, length);
        return length;
    }
}
