using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>A mesh's triangles, sorted by place once for all the colliders that use it.</summary>
sealed class TriangleTree
{
    [ProcessWide]
    static readonly ConditionalWeakTable<Mesh, TriangleTree> Known = [];

    readonly Vector3[] corners;
    readonly BoxTree tree = new();
    readonly List<int> found = [];

    TriangleTree(Mesh mesh)
    {
        corners = new Vector3[mesh.Indices.Length];
        for (int i = 0; i < corners.Length; i++) corners[i] = mesh.Positions[mesh.Indices[i]];

        var boxes = new Bounds[corners.Length / 3];
        for (int i = 0; i < boxes.Length; i++) boxes[i] = Bounds.Around(corners.AsSpan(3 * i, 3)).Grown(0.01f);
        tree.Build(boxes);
    }

    public static TriangleTree Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Adds the triangles within a reach in the mesh's own space, taken into the world by a pose.</summary>
    public void Collect(in Reach reach, in Matrix4x4 pose, List<Solid> pieces)
    {
        tree.Search(reach, found);
        foreach (int i in found)
        {
            Solid triangle = Solid.Triangle(Vector3.Transform(corners[3 * i], pose),
                Vector3.Transform(corners[3 * i + 1], pose), Vector3.Transform(corners[3 * i + 2], pose), i);
            if (triangle.Face != Vector3.Zero) pieces.Add(triangle);
        }
    }
}
