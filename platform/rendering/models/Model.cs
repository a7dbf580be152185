namespace Kiln.Platform;

/// <summary>
/// The objects of a glTF file. <c>path#Node</c> also offers that node's mesh, wherever in the tree it lies, and
/// <c>path#Name</c> a material; the bare path offers the first mesh.
/// </summary>
public sealed class Model : Template
{
    readonly Material[] materials;

    internal Model(SceneObject root, Material[] materials) : base(root) => this.materials = materials;

    protected internal override Entity? Offer(Type wanted, string? piece)
    {
        if (wanted == typeof(Material)) return materials.FirstOrDefault(material => material.Name == piece);
        if (wanted != typeof(Mesh)) return base.Offer(wanted, piece);

        MeshRenderer? atPath = piece == null ? null : Root.Transform.Find(piece)?.SceneObject.Get<MeshRenderer>();
        return (atPath ?? Root.GetAllInChildren<MeshRenderer>().Find(found => piece == null || found.Name == piece))?.mesh;
    }
}
