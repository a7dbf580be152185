namespace Kiln.Platform;

/// <summary>Is hit on its triangles. On a body that falls, it lands on the box around them.</summary>
public class MeshCollider : Collider
{
    TriangleTree? triangles;
    Matrix4x4 toLocal;

    /// <summary>Left out, it is the mesh that the object is drawn with.</summary>
    [Authored]
    public Mesh? Mesh { get; set => field = Reshaped(value); }

    private protected override Solid Shape()
    {
        Mesh? mesh = Mesh ?? Get<MeshRenderer>()?.mesh;
        triangles = mesh != null && Matrix4x4.Invert(Transform.Matrix, out toLocal) ? TriangleTree.Of(mesh) : null;
        Bounds box = mesh?.Bounds ?? default;
        return Solid.Box(box.Centre, box.Size, Transform.Matrix);
    }

    private protected override void Collect(in Reach reach, List<Solid> pieces)
    {
        if (reach.Meets(Bounds.Grown(0.01f))) triangles?.Collect(reach.Through(toLocal), Transform.Matrix, pieces);
    }
}
