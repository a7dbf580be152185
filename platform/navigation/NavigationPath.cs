namespace Kiln.Platform;

/// <summary>
/// A way over the navigation mesh, straight from corner to corner. One path can be filled in again and again.
/// </summary>
public sealed class NavigationPath
{
    readonly List<Vector3> corners = [];
    readonly List<bool> isLinked = [];

    /// <summary>From the start to the end; empty when there is no path.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Whether it ends at its goal, and not just as near as it can get.</summary>
    public bool IsComplete { get; internal set; }

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    internal bool IsReachedByLink(int corner) => isLinked[corner];

    internal void Add(Vector3 corner, bool byLink = false)
    {
        corners.Add(corner);
        isLinked.Add(byLink);
    }

    internal void Clear()
    {
        corners.Clear();
        isLinked.Clear();
        IsComplete = false;
    }

    internal void CopyFrom(NavigationPath other)
    {
        if (other == this) return;
        Clear();
        corners.AddRange(other.corners);
        isLinked.AddRange(other.isLinked);
        IsComplete = other.IsComplete;
    }
}
