namespace Kiln.Platform;

/// <summary>
/// The objects of a glTF file. <c>path#Node</c> also offers that node's mesh, wherever in the tree it lies, and
/// <c>path#Name</c> a material or a clip; the bare path offers the first mesh.
/// </summary>
public sealed class Model : Template
{
    readonly Asset[] pieces;

    internal Model(SceneObject root, Asset[] pieces) : base(root) => this.pieces = pieces;

    protected internal override Entity? Offer(Type wanted, string? piece)
    {
        if (pieces.FirstOrDefault(found => found.Name == piece && found.GetType() == wanted) is { } named) return named;
        if (wanted != typeof(Mesh)) return base.Offer(wanted, piece);

        MeshRenderer? atPath = piece == null ? null : Root.Transform.Find(piece)?.SceneObject.Get<MeshRenderer>();
        MeshRenderer? first = Root.GetAllInChildren<MeshRenderer>().Find(found => piece == null || found.Name == piece);
        return (atPath ?? first)?.mesh;
    }
}
