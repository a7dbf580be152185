using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// The space that a box along the axes passes through on a straight move: what a search has to look at.
/// </summary>
readonly struct Reach
{
    readonly Vector3 inverseTravel;

    public Reach(Vector3 origin, Vector3 extent, Vector3 travel = default)
    {
        (Origin, Extent, Travel) = (origin, extent, travel);
        inverseTravel = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new Vector3(1e-9f)), travel);
    }

    public Vector3 Origin { get; }

    /// <summary>Half the box's size.</summary>
    public Vector3 Extent { get; }

    public Vector3 Travel { get; }

    // The innermost test of every search: called, it takes half of a step with many rounds.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Bounds box)
    {
        Vector3 low = (box.Min - Extent - Origin) * inverseTravel;
        Vector3 high = (box.Max + Extent - Origin) * inverseTravel;
        Vector3 enter = Vector3.MinNative(low, high);
        Vector3 leave = Vector3.MaxNative(low, high);
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
    }

    /// <summary>The same space, or a little more, in other coordinates.</summary>
    public Reach Through(in Matrix4x4 matrix) => new(
        Vector3.Transform(Origin, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extent.X + Vector3.Abs(matrix.Y.AsVector3()) * Extent.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Extent.Z,
        Vector3.TransformNormal(Travel, matrix));
}
