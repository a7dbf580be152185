namespace Kiln.Characters;

/// <summary>The geometry that sizes a ragdoll's colliders. An axis is 0 for X, 1 for Y or 2 for Z.</summary>
public static class RagdollUtilities
{
    /// <summary>By absolute value; a tie goes to the earlier axis.</summary>
    public static int LargestComponent(Vector3 vector) => Enumerable.Range(0, 3).MaxBy(axis => MathF.Abs(vector[axis]));

    /// <inheritdoc cref="LargestComponent"/>
    public static int SmallestComponent(Vector3 vector) =>
        Enumerable.Range(0, 3).MinBy(axis => MathF.Abs(vector[axis]));

    /// <summary>The axis that a point lies furthest along, and how far.</summary>
    public static (int Axis, float Value) GetDirection(Vector3 point) =>
        (LargestComponent(point), point[LargestComponent(point)]);

    public static Vector3 GetDirectionAxis(Vector3 vector)
    {
        (int axis, float value) = GetDirection(vector);
        return Vector3.Zero.WithElement(axis, MathF.Sign(value));
    }

    /// <summary>Around the transforms and the origin, in the space of another.</summary>
    public static Bounds GetBounds(Transform relativeTo, IEnumerable<Transform> transforms) =>
        transforms.Aggregate(new Bounds(), (bounds, item) => bounds.Including(relativeTo.ToLocalPoint(item.Position)));

    /// <summary>Makes the thinnest side half as long as the longest.</summary>
    public static Bounds ProportionalBounds(Bounds bounds)
    {
        Vector3 size =
            bounds.Size.WithElement(SmallestComponent(bounds.Size), bounds.Size[LargestComponent(bounds.Size)] / 2);
        return new Bounds(bounds.Centre - size / 2, bounds.Centre + size / 2);
    }

    /// <summary>Cuts a box across its longest side, where a transform lies, and keeps one part.</summary>
    public static Bounds Clip(Bounds bounds, Transform relativeTo, Transform cut, Vector3 up, bool keepsUpper)
    {
        int axis = LargestComponent(bounds.Size);
        float at = relativeTo.ToLocalPoint(cut.Position)[axis];
        bool maxIsUpper =
            Vector3.Dot(up, relativeTo.ToWorldPoint(bounds.Max) - relativeTo.ToWorldPoint(bounds.Min)) > 0;
        return maxIsUpper == keepsUpper
            ? bounds with { Min = bounds.Min.WithElement(axis, at) }
            : bounds with { Max = bounds.Max.WithElement(axis, at) };
    }
}
